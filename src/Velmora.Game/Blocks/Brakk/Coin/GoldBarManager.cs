/*
 * Sets Gold Bar's look and its value of 4 or 6 gold, leaving the behavior to TreasureBlock.
 */
namespace Velmora.Game;

/// <summary>Gold Bar: a handful of gold.</summary>
public sealed class GoldBarManager()
    : TreasureBlock("5-2", BlockQuality.Rare, Art.Glyph("gold-bar", Palette.Gold), coins: 5, chimes: 5)
{
    public override string GetName() => Text(BlockText.C_GoldBar);

    public override int GetBasicDescValue() => ByLevel(4, 6);
}
