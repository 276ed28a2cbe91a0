/*
 * Adds an aiming display to the shot that GunShotEffect runs. WindUp shows the line, the point and
 * the closing marks, Fire adds a release of steam and a beam along the slug's path, and Land
 * clears the display before the base class deals with the hit.
 */
namespace Velmora.Game;

/// <summary>The sniper rifle draws a bead and builds up pressure before it fires.</summary>
public sealed class SteamSniperEffectScript : GunShotEffect
{
    private const float AimAlpha = 0.9f;

    private readonly Line aimLine;
    private readonly Sprite aimPoint;
    private readonly Particles charge;
    private AimChargeScript? sights;

    public SteamSniperEffectScript()
        : base(
            Guns.Sniper, Palette.Ice, 0.9f, Bursts.Flash(Palette.Ice, 3), Bursts.Wave(Palette.Ice, 4),
            Bursts.Sparks(Palette.Ice, 20) with { Spread = 70, Speed = (8, 20) })
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.65f, 0.14f, 0.3f, 4);
        (WindUpClip, FireClip) = (Sfx.Charge, Sfx.Cannon.Pitched(1.3f));
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        aimLine = Add(new Line(Motes.Band) { Color = Palette.Blood.Mid.WithAlpha(0), Width = 0.16f, Order = -1 });
        aimPoint = Add(new Sprite(Motes.Dot, 0.6f) { Color = Palette.Blood.Mid.WithAlpha(0) });
        // Reads PrepareTime, so it has to come after the timings are set; gathering stops after
        // 0.45 of the 0.65 seconds.
        charge = Add(new Particles(Streams.Gather(Palette.Ice) with { Duration = PrepareTime - 0.2f }));
    }

    protected override void WindUp()
    {
        base.WindUp();
        aimLine.Points.AddRange([Origin.Position, Target.Position]);
        aimPoint.Position = Target.Position;
        // The line and point brighten over the first fifth of the wind-up, 0.13 seconds.
        Animate(0, AimAlpha, 0.2f * PrepareTime, alpha => aimLine.Alpha = aimPoint.Alpha = alpha);
        // The marks belong to the scene and not to this effect, so they are kept in a field for
        // Land to send away.
        sights = Scene.Add(new AimChargeScript { LocalPosition = Target.Position });
        charge.Play();
    }

    protected override void Fire()
    {
        Template.Of<SteamBigRelaseEffectScript>().Launch(Origin, Target, BaseSubEffect.RunMode.InCombat);
        base.Fire();
        Fx.Beam(Muzzle, Target.Position, Palette.Ice, width: 0.45f);
    }

    protected override void Land(bool isHit)
    {
        // Runs on a hit and a miss alike, so the aim is cleared either way. The line and point
        // vanish at once, while the marks take their own time to fade.
        aimLine.IsActive = aimPoint.IsActive = false;
        sights?.DestroySelf();
        base.Land(isHit);
    }
}
