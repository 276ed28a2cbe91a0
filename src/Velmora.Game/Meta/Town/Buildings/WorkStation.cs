/*
 * Defines a building of four levels, priced from 200 to 2000, that needs WoodHouse level 2.
 */
namespace Velmora.Game;

/// <summary>Where scrolls are made.</summary>
public sealed class WorkStation()
    : BuildingBase(BuildingType.WorkStation, BuildingText.WorkStation, Drawings.WorkStation, 200, 500, 1000, 2000)
{
    public override (BuildingType Type, int Level)? Requirement => (BuildingType.WoodHouse, 2);
}
