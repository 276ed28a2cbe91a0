/*
 * Ice buys everything beyond the plain hit: without it the spell gets neither its look nor its
 * chill, and the casts are not even read.
 */
namespace Velmora.Game;

/// <summary>Ice Ball: spends frost to chill a distant enemy, and freezes it after enough casts.</summary>
public sealed class IceBallManager()
    : RangedSpellBlock("2-10", BlockQuality.Rare,
        Art.Glyph("frozen-orb", Palette.Attack).Badged("snowflake-2", Palette.Ice), range: 4)
{
    private const int Cost = 3;

    private int Layers => ByLevel(8, 10);
    private int CastsToFreeze => ByLevel(8, 6);

    public override string GetName() => Text(WarlockBlockText.W_IceBall);

    public override string GetDesc() => Text(WarlockBlockText.W_IceBallDesc, Cost, Layers, CastsToFreeze);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override BlockActiveModel ActiveBlock()
    {
        if (!Battle_Manager.SpendElement(PowerType.Ice, Cost))
        {
            return ActiveTest();
        }

        var model = ActiveTest().ShownAs<WarlockIceBallEffectScript>(Quality).Inflicting<IceDebuffScript>(Layers);
        // The freeze comes on top of the chill, for a paid spell only, once the link has 8 casts,
        // or 6 when upgraded.
        return Battle_Manager.Casts() >= CastsToFreeze ? model.Inflicting<FrozenBuffScript>(1) : model;
    }
}
