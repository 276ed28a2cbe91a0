/*
 * Defines a building of five levels, priced from 200 to 1800, that needs WoodHouse level 3.
 */
namespace Velmora.Game;

/// <summary>Makes wishes likelier and richer.</summary>
public sealed class WishFountion()
    : BuildingBase(BuildingType.WishFountion, BuildingText.WishFountion, Drawings.WishFountain, 200, 500, 800, 1200, 1800)
{
    public override (BuildingType Type, int Level)? Requirement => (BuildingType.WoodHouse, 3);
}
