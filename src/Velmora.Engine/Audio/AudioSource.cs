namespace Velmora.Engine;

/// <summary>Plays a clip of its own, which ends with the node, and any number of one-shots, which ring out.</summary>
public sealed class AudioSource : Node, ISoundEmitter
{
    // Kept in game time rather than asked of the device, so that a run is the same with and without sound.
    private float? passEndsAt;

    /// <summary>What <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            passEndsAt = IsPlaying ? passEndsAt : null;
            field = value;
        }
    }

    /// <summary>From 0 to 1. It applies to one-shots too, also to those already sounding.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Whether the source's own clip is sounding; one-shots do not count.</summary>
    public bool IsPlaying => passEndsAt is { } end && (Loop || Clock.Now < end);

    private static ISoundOutput? Output => Runtime.Find<ISoundOutput>();

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (IsLive && Clip is not null)
        {
            passEndsAt = Clock.Now + Clip.Length * Clock.Scale;
            Output?.Play(this, Clip);
        }
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
        {
            Output?.PlayOneShot(this, clip, volume);
        }
    }

    /// <summary>Silences the clip and the one-shots.</summary>
    public void Stop() => Silence(ringOut: false);

    // The copy of a playing source starts out silent.
    protected internal override void OnCreated() => passEndsAt = null;

    protected internal override void OnDestroyed() => Silence(ringOut: true);

    private void Silence(bool ringOut)
    {
        passEndsAt = null;
        Output?.Stop(this, ringOut);
    }
}
