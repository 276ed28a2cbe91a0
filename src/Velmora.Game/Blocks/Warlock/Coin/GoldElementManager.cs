/*
 * One list of plentiful elements drives both sides of the trade: the points taken and the extra
 * coins.
 */
namespace Velmora.Game;

/// <summary>Gold Element: each element that is plentiful gives up one point for a coin.</summary>
public sealed class GoldElementManager()
    : CoinBaseBlock("5-6", BlockQuality.Normal, Art.Glyph("gold-nuggets", Palette.Gold).Badged("triorb", Palette.Magic))
{
    private int Plenty => ByLevel(5, 3);

    public override string GetName() => Text(WarlockBlockText.C_GoldElement);

    public override string GetDesc() => Text(WarlockBlockText.C_GoldElementDesc, Plenty);

    public override int GetBasicDescValue() => 1;

    public override BlockActiveModel ActiveBlock()
    {
        var plentiful = Battle_Manager.ElementsWith(Plenty);
        plentiful.ForEach(element => Battle_Manager.ChargePower(element, -1));
        // Two plentiful elements give 1 + 2 = 3 coins; with none, the basic coin is left.
        return new() { Coin = GetBasicDescValue() + plentiful.Count };
    }
}
