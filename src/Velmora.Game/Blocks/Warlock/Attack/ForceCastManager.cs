/*
 * The payment decides only how many casts are counted; the hit is the plain one either way.
 */
namespace Velmora.Game;

/// <summary>ForceCast: spends two random elements to count as several casts.</summary>
public sealed class ForceCastManager() : AttackBaseBlock("2-5", BlockQuality.Normal, Art.Glyph("glowing-hands", Palette.Attack))
{
    private int CastsCounted => ByLevel(2, 3);
    private int Cost => ByLevel(1, 2);

    public override string GetName() => Text(WarlockBlockText.W_ForceCast);

    public override string GetDesc() => Text(WarlockBlockText.W_ForceCastDesc, CastsCounted, Cost);

    public override int GetBasicDescValue() => 1;

    public override BlockActiveModel ActiveBlock()
    {
        // A paid rune counts as 2 casts, or 3 when upgraded, and an unpaid one still counts as 1.
        Battle_Manager.CountCast(Battle_Manager.SpendRandomElements(2, Cost) ? CastsCounted : 1);
        return ActiveTest();
    }
}
