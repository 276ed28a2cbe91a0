/*
 * Borrows the Warlock's own orbs for an attack instead of making new missiles. Run finds the orbs'
 * owner and starts Attack, which draws the orbs back, sends them along scattered paths, wounds the
 * target and calls them home. An orb's Ball is moved and sometimes given another parent on the
 * way, so Recall must hand it back to its orb before the effect ends.
 */
namespace Velmora.Game;

/// <summary>The Warlock's orbs leave their orbit, draw back, fly at the target and return.</summary>
public abstract class OrbEffect : BaseEffect
{
    private const float DrawBackShare = 0.75f;
    private const float Pause = 0.1f;

    private readonly OrbFlight[] flights;
    private readonly SoundClip hitClip;

    protected OrbEffect(SoundClip hitClip, params OrbFlight[] flights)
    {
        (this.hitClip, this.flights) = (hitClip, flights);
        (PrepareTime, EffectTime, AfterTime) = (0.2f, 0.25f, 0.25f);
    }

    /// <summary>The orbit stands still when every orb leaves it; a lone orb is taken out of it instead.</summary>
    private bool StopsOrbit => flights.Length == Elements.All.Count;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        // Without a Warlock as origin, or with no PowerObj, nothing happens at all, not even a
        // sound.
        if (Origin is WarlockManager { PowerObj: { } power } warlock)
        {
            Start(Attack(warlock, power, acceptEffect));
        }
    }

    protected override void Place() => StandOn(Origin);

    private Routine Attack(WarlockManager warlock, WarlockPower power, bool isLanding)
    {
        // The loops below pair orbs and flights by position, which relies on an orb being found
        // for each flight.
        var orbs = flights.Select(flight => power.OrbOf(flight.Element)).OfType<ElementOrb>().ToList();
        SetOrbit(warlock, isTurning: false);
        PlaySound(Sfx.Cast, 0.5f);
        foreach (var (orb, flight) in orbs.Zip(flights))
        {
            DrawBack(orb, flight);
        }

        yield return Wait.For(PrepareTime);
        foreach (var (orb, flight) in orbs.Zip(flights))
        {
            orb.Ball.MoveAlong(PathOf(flight), EffectTime).Ease(Ease.InCubic);
        }

        yield return Wait.For(EffectTime);
        // A rejected attack still flies, sounds and returns; only the wound is left out.
        if (isLanding)
        {
            RunWound();
        }

        PlaySound(hitClip);
        yield return Wait.For(Pause);
        orbs.ForEach(Recall);
        // The way home takes AfterTime, so the extra Pause lets the orbs settle before the orbit
        // turns again.
        yield return Wait.For(AfterTime + Pause);
        SetOrbit(warlock, isTurning: true);
    }

    private void SetOrbit(WarlockManager warlock, bool isTurning)
    {
        if (StopsOrbit)
        {
            warlock.SetPowerRotate(isTurning);
        }
    }

    private void DrawBack(ElementOrb orb, OrbFlight flight)
    {
        // It may still be on its way home from the hit before.
        orb.Ball.CancelTweens();
        orb.SetTrailing(true);
        // A lone orb leaves a parent that goes on turning, which would otherwise carry it off its
        // path.
        if (!StopsOrbit)
        {
            orb.Ball.SetParent(this, keepWorldPlace: true);
        }

        // Takes 0.75 * 0.2 = 0.15 seconds, so the orb hangs still for 0.05 before it flies.
        orb.Ball.MoveTo(ToWorld(flight.Start), DrawBackShare * PrepareTime).Ease(Ease.OutQuint);
    }

    private void Recall(ElementOrb orb)
    {
        orb.Ball.SetParent(orb, keepWorldPlace: true);
        orb.Ball.SetScale(1);
        // The trail stays on for the way back and ends only once the ball is home.
        orb.Ball.MoveLocalTo(Vector2.Zero, AfterTime).Ease(Ease.OutQuint).OnDone(() => orb.SetTrailing(false));
    }

    private Vector2[] PathOf(OrbFlight flight)
    {
        var start = ToWorld(flight.Start);
        // Half the distance forward and one swerve sideways: a target 6 away and a swerve of 1.6
        // give (3, 1.6) in the effect's space.
        var middle = ToWorld(new Vector2(Vector2.Distance(Position, Target.Position) / 2, Dice.Looks.Pick(flight.Swerves)));
        // The start is exact, to match where DrawBack left the orb. The two last marks are
        // scattered separately.
        return [start, start, Near(middle), Near(Target.Position), Near(Target.Position)];

        Vector2 Near(Vector2 mark) => TransformHelper.Shift(mark, flight.Scatter, flight.Scatter);
    }
}
