namespace Velmora.Engine;

/// <summary>One sound being played by the <see cref="Mixer"/>.</summary>
internal sealed class MixerVoice(ISoundEmitter emitter, SoundClip clip, Task<Waveform> loading, bool isOneShot)
{
    // The level takes 10 ms over its whole range, so that neither a stop nor a change of volume clicks.
    private const float LevelStep = 100f / Waveform.SampleRate;

    // A one-shot whose samples come later than this would be heard after the thing it belongs to.
    private const float LongestWaitSeconds = 0.25f;

    private double position;
    private float level;

    public ISoundEmitter Emitter => emitter;

    public SoundClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public float Volume { get; set; } = 1f;

    public bool IsStopping { get; set; }

    /// <summary>Seconds of output since the voice was asked for.</summary>
    public float Age { get; private set; }

    /// <summary>Adds the next stretch of the sound to the mix; false once there is no more.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        Age += (float)mix.Length / Waveform.SampleRate;
        if (!loading.IsCompletedSuccessfully)
        {
            return !IsStopping && !loading.IsFaulted && (!isOneShot || Age < LongestWaitSeconds);
        }

        var target = IsStopping ? 0 : Math.Clamp(emitter.Volume, 0, 1) * Volume * clip.Gain;
        if (position == 0)
        {
            level = target;
        }

        return Advance(loading.Result, mix, target) && !(IsStopping && level == 0);
    }

    private bool Advance(Waveform waveform, Span<Vector2> mix, float target)
    {
        var loops = !isOneShot && emitter.Loop;
        var frames = waveform.Frames;
        foreach (ref var output in mix)
        {
            var frame = (int)position;
            var sample = Vector2.Lerp(waveform[frame], waveform[(frame + 1) % frames], (float)(position - frame));
            level += Math.Clamp(target - level, -LevelStep, LevelStep);
            output += sample * level * (loops ? 1 : Edge(frame, frames));
            position += clip.Pitch;
            if (position >= frames)
            {
                if (!loops)
                {
                    return false;
                }

                position %= frames;
            }
        }

        return true;
    }

    // A seamless clip has no silent ends of its own, so it is given some when it plays only once.
    private float Edge(int frame, int frames) =>
        clip.Recipe.IsSeamless ? MathF.Min(1, Math.Min(frame, frames - 1 - frame) * LevelStep) : 1;
}
