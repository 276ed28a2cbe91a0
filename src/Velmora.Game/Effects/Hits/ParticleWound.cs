namespace Velmora.Game;

/// <summary>A hit visual that is one burst of particles on the struck block.</summary>
public abstract class ParticleWound : BaseWoundEffect
{
    /// <summary>The life of the small, frequent visuals.</summary>
    protected const float ShortLife = 1;

    private readonly Particles burst;

    protected ParticleWound(params ParticleStyle[] styles)
    {
        burst = Add(new Particles(styles));
        EffectTime = styles.Max(style => style.Life.Most);
    }

    protected float Life { get; init; } = TimedEffect.Lifetime;

    /// <summary>Heard with the burst. Most have none, as the attack that shows them has its own sound.</summary>
    protected SoundClip? Clip { get; init; }

    public override void Effect()
    {
        Place();
        burst.Play();
        if (Clip is not null)
        {
            AudioHelper.PlayOneShot(Add(new AudioSource()), Clip, 1);
        }
    }

    public override void DestorySelf() => Destroy(Life);

    protected virtual void Place() => Position = Target.Position;
}
