/*
 * Counts the cast, dresses the plain hit as a fireball and attaches a sub-effect that receives
 * both of the rune's numbers packed into one Param.
 */
namespace Velmora.Game;

/// <summary>Flame Buffet: the fire orb strikes, and the casts of the link add small fireballs.</summary>
public sealed class FireAttackManager()
    : AttackBaseBlock("2-2", BlockQuality.Normal, Art.Glyph("three-burning-balls", Palette.Attack))
{
    protected override int UpgradeCount => 2;

    private int CastsPerBall => ByLevel(4, 3, 4);
    private int FirePerBall => ByLevel(2, 2, 1);

    public override string GetName() => Text(WarlockBlockText.W_FireAttack);

    public override string GetDesc() => Text(WarlockBlockText.W_FireAttackDesc, CastsPerBall, FirePerBall);

    public override int GetBasicDescValue() => ByLevel(1, 2, 2);

    public override BlockActiveModel ActiveBlock()
    {
        Battle_Manager.CountCast();
        var model = ActiveTest().ShownAs<WarlockFireBallAttactScript>(Quality);
        // Param holds the casts per ball in the hundreds and the fire per ball below them: 4 and 2
        // give 402, so the fire part must stay under 100.
        model.SubEffects.Add(new()
        {
            SubEffectPrefab = Template.Of<LittleFireBallsSubEffectScript>(),
            Param = CastsPerBall * 100 + FirePerBall,
            SourceQuality = Quality,
        });
        return model;
    }
}
