/*
 * Tries to pay the frost while building the result; the extra gold hangs on that payment alone.
 */
namespace Velmora.Game;

/// <summary>FrozenTreasure: spends frost for much more gold than the preview shows.</summary>
public sealed class FrozenTreasureManager()
    : CoinBaseBlock("5-8", BlockQuality.Normal, Art.Glyph("open-treasure-chest", Palette.Gold).Badged("snowflake-2", Palette.Ice))
{
    private const int ExtraGold = 8;

    private int Cost => ByLevel(3, 2);

    public override string GetName() => Text(WarlockBlockText.C_FrozenTreasure);

    public override string GetDesc() => Text(WarlockBlockText.C_FrozenTreasureDesc, Cost, ExtraGold);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    /// <summary>
    /// An unpaid rune brings 2 gold, or 3 upgraded; a paid one 2 + 8 = 10, or 3 + 8 = 11.
    /// </summary>
    public override BlockActiveModel ActiveBlock() =>
        new() { Coin = GetBasicDescValue() + (Battle_Manager.SpendElement(PowerType.Ice, Cost) ? ExtraGold : 0) };
}
