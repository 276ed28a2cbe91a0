/*
 * Gathers fire on the attacker, then sends a projectile to the target. Only the ball flies; the
 * effect itself stays at Origin. Run passes the hit flag to Hurl, where a miss still shows the
 * whole flight but ends with neither wound nor fire sound.
 */
namespace Velmora.Game;

/// <summary>A ball of fire that gathers on the attacker and is hurled at the target.</summary>
public sealed class FireBallEffectScript : BaseEffect
{
    private readonly Projectile ball;

    public FireBallEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.2f, 0.3f, 0.15f);
        WoundEffectPrefab = Template.Of<FireWoundScript>();
        ball = Add(new Projectile(Palette.Fire));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Hurl(acceptEffect));

    protected override void Place() => Position = Origin.Position;

    private Routine Hurl(bool lands)
    {
        Fx.Burst(Position, Bursts.Flash(Palette.Fire), Bursts.Rising(Motes.Flame, Palette.Fire));
        PlaySound(Sfx.Fireball);
        yield return Wait.For(PrepareTime);
        ball.FlyTo(Target.Position, EffectTime).Ease(Ease.InCirc);
        yield return Wait.For(EffectTime);
        if (lands)
        {
            RunWound();
            PlaySound(Sfx.FireHit);
        }
    }
}
