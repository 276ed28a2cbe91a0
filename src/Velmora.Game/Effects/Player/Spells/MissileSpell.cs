/*
 * Runs the gathering, launch, flight and impact shared by the missile spells. Run starts the Cast
 * routine, which waits out PrepareTime and EffectTime and then hands over to the subclass's
 * Explode. Subclasses adjust timings and sounds in their constructors, which is early enough
 * because Cast reads them only when it runs.
 */
namespace Velmora.Game;

/// <summary>A spell that gathers at the hero, flies straight to the target and bursts there.</summary>
public abstract class MissileSpell : BaseEffect
{
    private readonly Ramp ramp;
    private readonly float size;
    private readonly Projectile missile;
    private readonly Particles wake;

    protected MissileSpell(Ramp ramp, Picture? picture, float size, ParticleStyle shed)
    {
        (this.ramp, this.size) = (ramp, size);
        (PrepareTime, EffectTime, AfterTime) = (0.4f, 0.35f, 0.3f);
        missile = Add(new Projectile(ramp, picture, size));
        // The wake is a child of the missile, so it travels along without a tween of its own.
        wake = missile.Add(new Particles(shed));
    }

    protected SoundClip ChargeClip { get; init; } = Sfx.Cast;
    protected SoundClip LaunchClip { get; init; } = Sfx.Fireball;

    /// <summary>
    /// Neither argument is used: the missile flies and Explode is called whatever the outcome of
    /// the attack.
    /// </summary>
    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Cast());

    /// <summary>A wake of flames or flakes that linger where the missile has been.</summary>
    protected static ParticleStyle Shedding(Picture mote, Ramp ramp, float size) => Bursts.Tinted(mote, ramp) with
    {
        Rate = 70,
        Radius = (0, size / 2),
        Speed = (0.3f, 1.2f),
        Size = (size / 2, size),
        EndSize = 0.3f,
    };

    protected override void Place() => StandOn(Origin);

    protected abstract void Explode();

    private Routine Cast()
    {
        Fx.Burst(Position, WarlockFx.Charge(ramp, PrepareTime, size));
        PlaySound(ChargeClip);
        yield return Wait.For(PrepareTime);
        Fx.Burst(Position, Bursts.Flash(ramp), Bursts.Sparks(ramp) with { Spread = 70 }).Rotation = Rotation;
        PlaySound(LaunchClip);
        missile.SetFlying(true);
        wake.Play();
        // The tween and the wait below share EffectTime, so the missile has arrived when Explode
        // is called.
        missile.MoveTo(Target.Position, EffectTime).Ease(Ease.InCubic);
        yield return Wait.For(EffectTime);
        missile.SetFlying(false);
        wake.Stop();
        Explode();
    }
}
