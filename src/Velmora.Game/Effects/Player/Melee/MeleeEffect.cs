namespace Velmora.Game;

/// <summary>A blow at a neighbour, shown on the target and turned the way it is struck.</summary>
public abstract class MeleeEffect : BaseEffect
{
    private readonly Particles swing;

    protected MeleeEffect(params ParticleStyle[] swing) => this.swing = Add(new Particles(swing));

    protected SoundClip? HitClip { get; init; } = Sfx.Slash;

    /// <summary>Heard in place of the hit when it is dodged.</summary>
    protected SoundClip? SwingClip { get; init; } = Sfx.Swing;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        meleeCast();
        Start(Strike(acceptEffect));
    }

    protected override void Place() => StandOn(Target);

    /// <summary>What follows the start of the lunge. Most kinds swing at once and land after the wind-up.</summary>
    protected virtual Routine Strike(bool isHit)
    {
        Swing();
        yield return Wait.For(PrepareTime);
        Land(isHit);
    }

    protected void Swing() => swing.Play();

    protected virtual void Land(bool isHit)
    {
        PlaySound(isHit ? HitClip : SwingClip);
        if (isHit)
        {
            RunWound();
        }
    }

    /// <summary>A blade's crescent that crosses the target at an angle to the blow.</summary>
    protected static ParticleStyle Cut(Ramp ramp, float angle, float size = 2.4f) =>
        Bursts.Slash(ramp, size) with { Direction = angle };
}
