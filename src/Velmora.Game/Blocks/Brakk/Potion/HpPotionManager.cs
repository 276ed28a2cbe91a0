/*
 * Restores 2 hit points, or 4 once upgraded, through the model and the flight of its base classes.
 */
namespace Velmora.Game;

/// <summary>Healing Potion: plain healing.</summary>
public sealed class HpPotionManager() : PotionBaseBlock("4-1", BlockQuality.Normal, Art.Glyph("potion-ball", Palette.Potion))
{
    public override string GetName() => Text(BlockText.H_Potion);

    public override int GetBasicDescValue() => ByLevel(2, 4);
}
