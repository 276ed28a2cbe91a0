/*
 * Slows and enlarges the MissileSpell flight, so that the ball lands 0.7 + 0.45 = 1.15 seconds
 * after Run.
 */
namespace Velmora.Game;

/// <summary>A huge ball of fire, slow to gather.</summary>
public sealed class BigFireBallEffectScript : MissileSpell
{
    public BigFireBallEffectScript()
        : base(Palette.Fire, null, 2.3f, Shedding(Motes.Flame, Palette.Fire, 1.4f))
    {
        (PrepareTime, EffectTime, AfterTime) = (0.7f, 0.45f, 0.4f);
        (ChargeClip, LaunchClip) = (Sfx.Charge, Sfx.Fireball.Pitched(0.7f));
        WoundEffectPrefab = Template.Of<FireExplosionEffectScript>();
    }

    protected override void Explode()
    {
        Fx.Burst(Target.Position, Bursts.Explosion).SetScale(1.7f);
        PlaySound(Sfx.ExplosionBig);
        // The base routine leaves wounding to Explode, so it has to be asked for here.
        RunWound();
    }
}
