/*
 * Run only schedules: a flash at once, the ball's flight after PrepareTime, and the explosion 0.7
 * seconds in. A dodged hit still shows the flight, but nothing explodes.
 */
namespace Velmora.Game;

/// <summary>The fire dragon spits a great ball of fire, which explodes where it lands.</summary>
public sealed class BigFirExpoEffectScript : BaseEffect
{
    private readonly Projectile ball;

    public BigFirExpoEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.3f, 0.4f, 0.35f);
        WoundEffectPrefab = Template.Of<FireExplosionEffectScript>();
        ball = Add(new Projectile(Palette.Fire, size: 2));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Position, Bursts.Flash(Palette.Fire, 3.5f), Bursts.Rising(Motes.Flame, Palette.Fire, 16));
        PlaySound(Sfx.Cast);
        After(PrepareTime, () =>
        {
            ball.FlyTo(Target.Position, EffectTime).Ease(Ease.InCirc);
            PlaySound(Sfx.Fireball.Pitched(0.8f));
        });
        if (acceptEffect)
        {
            // This delay matches the moment the flight ends; change one without the other and the
            // blast no longer meets the ball.
            After(PrepareTime + EffectTime, () =>
            {
                RunWound();
                PlaySound(Sfx.Explosion);
                EnemyFx.Quake();
            });
        }
    }

    /// <summary>
    /// The ball is a child of this effect, so standing on the origin makes it start there.
    /// </summary>
    protected override void Place() => StandOn(Origin);
}
