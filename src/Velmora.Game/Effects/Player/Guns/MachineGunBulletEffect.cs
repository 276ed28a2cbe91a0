/*
 * Flies one slug from the hero to a point near the target, and settles the hit only on landing.
 * MachineGunEffect launches one for each shot of its burst and hands over the damage through
 * SetDamage.
 */
namespace Velmora.Game;

/// <summary>One bullet of a burst. It strays a little, and the target may dodge it on its own.</summary>
public sealed class MachineGunBulletEffect : BaseEffect
{
    private const float Stray = 0.5f;

    private static readonly SoundClip Report = Sfx.Gun.Pitched(1.4f).Softened(0.5f);

    private readonly Projectile missile;
    private int damage;

    public MachineGunBulletEffect()
    {
        PrepareTime = 0.15f;
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        missile = Add(new Projectile(Palette.Fire, Guns.Slug, 0.4f));
    }

    /// <summary>
    /// Has to be called before the bullet lands, since the damage is 0 until then.
    /// </summary>
    public void SetDamage(int amount) => damage = amount;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        PlaySound(Report);
        missile.FlyTo(TransformHelper.Shift(Target.Position, Stray, Stray), PrepareTime).Ease(Ease.OutCubic).OnDone(Land);
    }

    protected override void Place() => StandOn(Origin);

    private void Land()
    {
        Fx.Burst(missile.Position, Bursts.Sparks(Palette.Fire, 5));
        // TryWound decides here, so the verdict passed to Run plays no part.
        if (Target is EnemyBaseBlock enemy && enemy.TryWound(Origin, damage))
        {
            RunWound();
        }
    }
}
