/*
 * Works out the ice price from the casts so far; only a successful payment turns the plain hit
 * into the nova with its frost.
 */
namespace Velmora.Game;

/// <summary>Surrounded Frost: chills a distant enemy and those around it. Enough casts pay its frost back.</summary>
public sealed class FrostNovaManager()
    : RangedSpellBlock("2-11", BlockQuality.Rare,
        Art.Glyph("frozen-ring", Palette.Attack).Badged("snowflake-2", Palette.Ice), range: 4)
{
    private const int Cost = 3;
    private const int CastsToRefund = 6;

    private int Radius => ByLevel(2, 4);
    private int Refund => ByLevel(3, 6);

    public override string GetName() => Text(WarlockBlockText.W_FrostNova);

    public override string GetDesc() => Text(WarlockBlockText.W_FrostNovaDesc, Cost, Radius, CastsToRefund, Refund);

    public override int GetBasicDescValue() => ByLevel(1, 3);

    public override BlockActiveModel ActiveBlock()
    {
        // From 6 casts on, the refund is taken off the price: 3 - 3 = 0 at the first level, 3 - 6
        // = -3 once upgraded.
        var cost = Battle_Manager.Casts() >= CastsToRefund ? Cost - Refund : Cost;
        if (!Battle_Manager.SpendElement(PowerType.Ice, cost))
        {
            return ActiveTest();
        }

        // Radius travels as the effect's parameter, while the length of the chill is the effect's
        // own constant.
        return ActiveTest()
            .ShownAs<WarlockFrostNovaEffectScript>(Quality, Radius)
            .Inflicting<IceDebuffScript>(WarlockFrostNovaEffectScript.FrostRounds);
    }
}
