/*
 * Assembles a plain hit, its look, five rounds of burn and a BigFireBall modifier; Cost is not
 * spent here but handed to the modifier with the rate and the step.
 */
namespace Velmora.Game;

/// <summary>Big fireball: reaches the whole board, and grows with every few casts.</summary>
public sealed class BigFireBallManager()
    : RangedSpellBlock("2-7", BlockQuality.Epic, Art.Glyph("burning-meteor", Palette.Attack), range: 10)
{
    private const int Cost = 4;
    private const int BurnRounds = 5;

    private int CastsPerStep => ByLevel(4, 3);
    private float Rate => ByLevel(0.5f, 0.75f);

    public override string GetName() => Text(WarlockBlockText.W_BigFireBall);

    /// <summary>
    /// The cast to int drops any fraction; the two rates, 0.5 and 0.75, come out whole as 50% and
    /// 75%.
    /// </summary>
    public override string GetDesc() => Text(WarlockBlockText.W_BigFireBallDesc, CastsPerStep, $"{(int)(Rate * 100)}%", Cost);

    public override int GetBasicDescValue() => ByLevel(7, 9);

    public override BlockActiveModel ActiveBlock() => ActiveTest()
        .ShownAs<BigFireBallEffectScript>(Quality)
        .Inflicting<BurnBuffScript>(BurnRounds)
        .ModifiedBy(new BigFireBall().SetParams(Rate, CastsPerStep, Cost), this);
}
