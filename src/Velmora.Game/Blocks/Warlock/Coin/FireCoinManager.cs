/*
 * Pays with fire while building the result, so the basic value holds only the gold that needs no
 * fire.
 */
namespace Velmora.Game;

/// <summary>Hot Melt: spends fire for more gold than the preview shows.</summary>
public sealed class FireCoinManager()
    : CoinBaseBlock("5-3", BlockQuality.Normal, Art.Glyph("melting-metal", Palette.Gold).Badged("flame", Palette.Fire))
{
    private const int Cost = 1;

    private int ExtraGold => ByLevel(2, 3);

    public override string GetName() => Text(WarlockBlockText.C_FireCoin);

    public override string GetDesc() => Text(WarlockBlockText.C_FireCoinDesc, Cost, ExtraGold);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    /// <summary>
    /// Unpaid, the rune brings 1 gold, or 2 upgraded; paid, 1 + 2 = 3, or 2 + 3 = 5.
    /// </summary>
    public override BlockActiveModel ActiveBlock() =>
        new() { Coin = GetBasicDescValue() + (Battle_Manager.SpendElement(PowerType.Fire, Cost) ? ExtraGold : 0) };
}
