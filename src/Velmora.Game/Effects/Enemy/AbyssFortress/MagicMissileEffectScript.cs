/*
 * Flashes at the origin and flies a star to the target, with the burst and hit sound hung on the
 * end of the flight. Placing the effect at the origin is what makes the star start there.
 */
namespace Velmora.Game;

/// <summary>A violet star that darts at the target and bursts on it.</summary>
public sealed class MagicMissileEffectScript : BaseEffect
{
    private readonly Projectile missile;

    public MagicMissileEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.4f, 0.05f, 0.25f);
        missile = Add(new Projectile(Palette.Magic, Motes.Star, 1.2f));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Position, Bursts.Flash(Palette.Magic), Bursts.Glitter(Palette.Magic, 6));
        PlaySound(Sfx.Magic);
        // The flight aims at the target's position at launch, while the burst uses its position on
        // arrival.
        missile.FlyTo(Target.Position, PrepareTime).Ease(Ease.OutCubic).OnDone(() =>
        {
            Fx.Burst(Target.Position, Bursts.Magic(Palette.Magic));
            PlaySound(Sfx.MagicHit);
        });
    }

    protected override void Place() => Position = Origin.Position;
}
