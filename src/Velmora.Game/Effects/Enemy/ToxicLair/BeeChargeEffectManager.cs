/*
 * Flies the attacker itself along a random curve to the target, stings on an accepted hit and
 * returns. InsectFlight readies the move and starts Fly.
 */
namespace Velmora.Game;

/// <summary>A swoop along a curve, a sting from beside the target, and the way back.</summary>
public sealed class BeeChargeEffectManager : InsectFlight
{
    private const float Swerve = 2;

    public BeeChargeEffectManager()
        : base(Palette.Gold)
    {
        (PrepareTime, EffectTime, AfterTime) = (0.45f, 0.05f, 0.35f);
        WoundEffectPrefab = Template.Of<PosionHitScript>();
    }

    protected override Routine Fly(bool lands)
    {
        var home = Origin.Position;
        // Without a block beside the target, the target stands in for it, and the midpoint below
        // becomes the target's own position.
        var beside = BlockHelper.SearchDirectionNearby(Blocks, Origin, Target) ?? Target;
        var end = (Target.Position + beside.Position) / 2;
        Origin.MoveAlong([home, home, home + Dice.Looks.InCircle(Swerve), end, end], PrepareTime).Ease(Ease.InCubic);
        yield return Wait.For(PrepareTime);
        if (lands)
        {
            RunWound();
            PlaySound(Sfx.Stab);
        }

        // Outside the condition, so a dodged bee flies home too.
        ReturnHome();
    }
}
