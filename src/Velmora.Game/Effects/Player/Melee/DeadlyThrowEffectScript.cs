/*
 * Plays the throw as one timed routine: the spear appears over the hero, dips, shoots up 30 units
 * and is moved above the target while out of view. The fall then ends in Land, which wounds the
 * target whatever verdict Run was given. The waits in Throw have to add up to PrepareTime, or the
 * spear and the battle's timing drift apart.
 */
namespace Velmora.Game;

/// <summary>Deadly Throw: a spear is hurled out of sight and comes down on the target.</summary>
public sealed class DeadlyThrowEffectScript : BaseEffect
{
    private const float Height = 30;
    private const float AimTime = 0.6f;
    private const float DrawBackTime = 0.3f;
    private const float FlightTime = 0.5f;
    private const float HangTime = 0.5f;

    private readonly Sprite spear;
    private readonly Particles spearPs;
    private readonly Particles speedPs;

    /// <summary>
    /// PrepareTime comes to 0.6 + 0.3 + 0.5 + 0.5 = 1.9 seconds, and EffectTime is the fall, so the
    /// spear lands 2.4 seconds after the start.
    /// </summary>
    public DeadlyThrowEffectScript()
    {
        // The battle lands the hit as the spear does.
        (PrepareTime, EffectTime, AfterTime, Priority) = (AimTime + DrawBackTime + FlightTime + HangTime, FlightTime, 0.3f, 5);
        WoundEffectPrefab = Template.Of<BloodExplosionScript>();
        Add(new Particles(Streams.Gather(Palette.Gold) with { Duration = AimTime }) { AutoPlay = true });
        spear = Add(new Sprite(Weapons.Spear, 3.2f) { LocalRotation = 90, Alpha = 0 });
        spearPs = Add(new Particles(Bursts.Wave(Palette.Gold), Streaks(90)));
        speedPs = Add(new Particles(Streaks(-90)));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Throw());

    protected override void Place() => Position = Origin.Position;

    private static ParticleStyle Streaks(float direction) =>
        Bursts.Sparks(Palette.Gold, 14) with { Direction = direction, Spread = 0, Area = new(1, 2), Speed = (12, 22), Size = (1.2f, 2.4f) };

    private Routine Throw()
    {
        spear.AlphaTo(1, 0.1f);
        yield return Wait.For(AimTime);
        spear.MoveYTo(spear.Position.Y - 0.5f, DrawBackTime);
        yield return Wait.For(DrawBackTime);

        spearPs.Play();
        spear.MoveYTo(spear.Position.Y + Height, FlightTime).Ease(Ease.InCirc);
        PlaySound(Sfx.Throw);
        yield return Wait.For(FlightTime);
        PlaySound(Sfx.Fly);
        yield return Wait.For(HangTime);

        // The same sprite serves for the fall: it is turned point down and set straight above the
        // target, so only its height needs to move.
        spear.LocalRotation = -90;
        spear.Position = Target.Position + new Vector2(0, Height);
        spear.MoveYTo(Target.Position.Y + 0.5f, FlightTime).OnDone(Land);
        // The streaks start 0.1 seconds before the spear lands, while it is still falling.
        yield return Wait.For(FlightTime - 0.1f);
        speedPs.Position = Target.Position + new Vector2(0, 3);
        speedPs.Play();
    }

    private void Land()
    {
        // The spear is gone for good after this, so one instance can show only one throw.
        spear.Destroy();
        RunWound();
    }
}
