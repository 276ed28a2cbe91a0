namespace Velmora.Game;

/// <summary>One shot: a gun is drawn during the wind-up, and its slug flies to the target and bursts there.</summary>
public abstract class GunShotEffect : BaseEffect
{
    private readonly HeldGun gun;
    private readonly Projectile missile;
    private readonly Particles explosion;

    protected GunShotEffect(Picture gun, Ramp color, float caliber, params ParticleStyle[] explosion)
    {
        this.gun = Add(new HeldGun(gun, color));
        missile = Add(new Projectile(color, Guns.Slug, caliber));
        this.explosion = Add(new Particles(explosion));
    }

    protected SoundClip? WindUpClip { get; init; }
    protected SoundClip FireClip { get; init; } = Sfx.Gun;

    /// <summary>The end of the barrel, in the world.</summary>
    protected Vector2 Muzzle => gun.Mouth;

    public sealed override void Run(bool acceptEffect, WoundResultType resultType) => Start(Shoot(acceptEffect));

    protected override void Place() => StandOn(Origin);

    protected virtual void WindUp() => PlaySound(WindUpClip);

    protected virtual void Fire()
    {
        gun.Fire();
        gun.Lower(EffectTime);
        PlaySound(FireClip);
        missile.Position = Muzzle;
        missile.FlyTo(Target.Position, EffectTime).Ease(Ease.OutCubic);
    }

    protected virtual void Land(bool isHit)
    {
        if (isHit)
        {
            RunWound();
        }
    }

    /// <summary>Deals damage of the shot's own, which the target may dodge; true when it did not.</summary>
    protected bool RollHit(int damage) => Target is EnemyBaseBlock enemy && enemy.TryWound(Origin, damage);

    private Routine Shoot(bool isHit)
    {
        gun.Raise();
        WindUp();
        yield return Wait.For(PrepareTime);
        Fire();
        yield return Wait.For(EffectTime);
        explosion.Position = Target.Position;
        explosion.Play();
        Land(isHit);
    }
}
