namespace Velmora.Game;

/// <summary>Captions of the tower map. The finishing slot picks its key by number, 7 or 8.</summary>
public enum TowerText
{
    Battle,
    Blacksmith,
    Spring,
    Bonfire,
    Dummy,
    Chest,
    Congratulations,
    FinishSlot = 7,
    FinishTowerStage = 8,
}
