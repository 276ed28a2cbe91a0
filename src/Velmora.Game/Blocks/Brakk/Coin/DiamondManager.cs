/*
 * Sets Diamond's look and its value of 10 or 15 gold, leaving the behavior to TreasureBlock.
 */
namespace Velmora.Game;

/// <summary>Diamond: a shower of gold.</summary>
public sealed class DiamondManager() : TreasureBlock(
    "5-4", BlockQuality.Epic, Art.Glyph("cut-diamond", Palette.Gold), coins: 10, chimes: 2)
{
    public override string GetName() => Text(BlockText.C_Diamond);

    public override int GetBasicDescValue() => ByLevel(10, 15);
}
