namespace Velmora.Game;

/// <summary>Coin Bag: plain gold. It is in no pool of rewards.</summary>
public sealed class CoinBagManager() : CoinBaseBlock("5-15", BlockQuality.Normal, Art.Glyph("swap-bag", Palette.Gold))
{
    public override string GetName() => Text(BlockText.C_CoinBag);

    public override string GetDesc() => Text(BlockText.C_CoinBagDesc);

    public override int GetBasicDescValue() => ByLevel(2, 3);
}
