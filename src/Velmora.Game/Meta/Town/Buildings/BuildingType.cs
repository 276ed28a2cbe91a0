namespace Velmora.Game;

/// <summary>The town's buildings. The numbers are saved.</summary>
public enum BuildingType
{
    WoodHouse,
    Bonfire,
    Blacksmith,
    WishFountion,
    TrainingDummy,
    WorkStation,
}
