/*
 * Defines a building of three levels, priced 300, 800 and 1000, that needs WoodHouse level 1.
 */
namespace Velmora.Game;

/// <summary>Makes upgrading runes cheaper.</summary>
public sealed class Blacksmith()
    : BuildingBase(BuildingType.Blacksmith, BuildingText.Blacksmith, Drawings.Blacksmith, 300, 800, 1000)
{
    public override (BuildingType Type, int Level)? Requirement => (BuildingType.WoodHouse, 1);
}
