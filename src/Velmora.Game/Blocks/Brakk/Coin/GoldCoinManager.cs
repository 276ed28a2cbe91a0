/*
 * Supplies a name, a look and a value of 1 or 2 gold; CoinBaseBlock does the rest.
 */
namespace Velmora.Game;

/// <summary>Gold Coin: plain gold.</summary>
public sealed class GoldCoinManager() : CoinBaseBlock("5-1", BlockQuality.Normal, Art.Glyph("two-coins", Palette.Gold))
{
    public override string GetName() => Text(BlockText.C_Coin);

    public override int GetBasicDescValue() => ByLevel(1, 2);
}
