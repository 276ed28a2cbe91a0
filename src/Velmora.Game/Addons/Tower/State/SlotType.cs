namespace Velmora.Game;

/// <summary>What waits at a point of the tower's map. The numbers are saved.</summary>
public enum SlotType
{
    Enemy = 1,
    EliteEnemy = 2,
    Boss = 3,
    BlackSmith = 4,
    Dummy = 5,
    Spring = 6,
    Bonfire = 7,
    Chest = 8,
}
