namespace Velmora.Game;

/// <summary>The cabin, which opens choices before a run.</summary>
public sealed class WoodHouse()
    : BuildingBase(BuildingType.WoodHouse, BuildingText.WoodHouse, Drawings.WoodHouse, 50, 200, 500, 700, 900, 1100, 1300, 1500, 2000);
