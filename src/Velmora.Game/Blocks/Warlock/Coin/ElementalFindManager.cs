/*
 * Runs the same random gain once or twice, then returns the plain result.
 */
namespace Velmora.Game;

/// <summary>Element Discovery: gains a random element, and often a second.</summary>
public sealed class ElementalFindManager() : CoinBaseBlock("5-1", BlockQuality.Normal, Art.Glyph("crown-coin", Palette.Gold))
{
    private const int SecondPercent = 50;

    private int Amount => ByLevel(1, 2);

    public override string GetName() => Text(WarlockBlockText.C_ElementalFind);

    public override string GetDesc() => Text(WarlockBlockText.C_ElementalFindDesc, Amount, $"{SecondPercent}%", Amount);

    public override int GetBasicDescValue() => ByLevel(0, 1);

    public override BlockActiveModel ActiveBlock()
    {
        GainRandomElement();
        if (Dice.Rules.Chance(SecondPercent))
        {
            GainRandomElement();
        }

        return ActiveTest();
    }

    /// <summary>
    /// Each call picks afresh, so both gains may fall on one element: upgraded, that element is
    /// then charged 2 + 2 = 4 points, otherwise two elements get 2 each.
    /// </summary>
    private void GainRandomElement() => Battle_Manager.ChargePower(Dice.Rules.Pick(Elements.All), Amount);
}
