/*
 * Runs one routine that draws the gun, fires, wounds the target and then shoves it. The verdict
 * passed to Run is ignored, so wound and shove follow in every case.
 */
namespace Velmora.Game;

/// <summary>The shotgun's blast throws its target to the edge of the board, dodge or no dodge.</summary>
public sealed class ShotgunFireEffectScript : BaseEffect
{
    /// <summary>The pellets fly this long, at the end of the wind-up.</summary>
    private const float PelletTime = 0.1f;

    private readonly HeldGun gun;
    private readonly Particles blast;

    public ShotgunFireEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.22f, 0.4f, 0.15f, 3);
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
        gun = Add(new HeldGun(Guns.Shotgun, Palette.Fire));
        var pellets = Bursts.Sparks(Palette.Fire, 34) with { Spread = 60, Speed = (12, 30), Size = (0.7f, 1.3f) };
        var smoke = Bursts.Cloud(Palette.Steam, 12) with { Spread = 60, Speed = (4, 13) };
        blast = Add(new Particles(smoke, pellets, Bursts.Flash(Palette.Fire)), 1.3f, 0);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Shoot());

    protected override void Place() => StandOn(Origin);

    private Routine Shoot()
    {
        gun.Raise();
        // The gun fires after 0.22 - 0.1 = 0.12 seconds, so that the pellets' flight ends exactly
        // with PrepareTime.
        yield return Wait.For(PrepareTime - PelletTime);
        gun.Fire();
        gun.Lower(EffectTime);
        // Read only now, because Raise moves the muzzle to suit the side the gun points to.
        blast.Position = gun.Mouth;
        blast.Play();
        PlaySound(Sfx.Shotgun);
        yield return Wait.For(PelletTime);
        RunWound();
        // Without a landing place the target stays where it is; otherwise the slide takes the
        // whole EffectTime.
        if (Shove.FindLandingAtEdge(Target, Origin) is { } rune)
        {
            Shove.ChangePos(Target, rune, EffectTime);
        }
    }
}
