namespace Velmora.Engine;

/// <summary>One sound being played by the <see cref="Mixer"/>.</summary>
internal sealed class MixerVoice(ISoundEmitter emitter, SoundClip clip, Task<SoundSamples> loading, bool isOneShot)
{
    // The level takes 10 ms over its whole range, so that neither a stop nor a change of volume clicks.
    private const float LevelStep = 100f / Waveform.SampleRate;

    // A one-shot whose samples come later than this would be heard after the thing it belongs to.
    private const float LongestWaitSeconds = 0.25f;

    private double position;

    // The frame that the pass under way begins at, counted on across the passes of a loop.
    private long passStart;
    private float level;

    // Taken at once when the samples are there, so that those read from a store have a head start on the first block.
    private IFrameReader? reader = loading.IsCompletedSuccessfully ? loading.Result.Read() : null;

    public ISoundEmitter Emitter => emitter;

    public SoundClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public float Volume { get; set; } = 1f;

    public bool IsStopping { get; set; }

    /// <summary>Seconds of output since the voice was asked for.</summary>
    public float Age { get; private set; }

    /// <summary>Whether the last stretch was left silent because its samples had not been read from the store yet.</summary>
    public bool WasBehind { get; private set; }

    /// <summary>Adds the next stretch of the sound to the mix; false once there is no more.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        Age += (float)mix.Length / Waveform.SampleRate;
        WasBehind = false;
        if (!loading.IsCompletedSuccessfully)
        {
            return !IsStopping && !loading.IsFaulted && (!isOneShot || Age < LongestWaitSeconds);
        }

        var sound = loading.Result;
        reader ??= sound.Read();
        if (reader.HasFailed)
        {
            return false;
        }

        var target = IsStopping ? 0 : Math.Clamp(emitter.Volume, 0, 1) * Volume * clip.Gain;
        if (position == 0)
        {
            level = target;
        }

        // The stretch is sat out rather than waited for, and the sound goes on from the same place with the next one.
        if (!reader.Holds(passStart + (long)(position + clip.Pitch * mix.Length) + 1))
        {
            WasBehind = true;
            return !IsStopping;
        }

        var goesOn = Advance(sound.Frames, mix, target) && !(IsStopping && level == 0);
        reader.Release(passStart + (long)position);
        return goesOn;
    }

    /// <summary>Lets whatever reads the samples ahead of the voice stop; the voice is heard no more.</summary>
    public void Close() => reader?.Close();

    private bool Advance(int frames, Span<Vector2> mix, float target)
    {
        var loops = !isOneShot && emitter.Loop;
        foreach (ref var output in mix)
        {
            var frame = (int)position;
            var at = passStart + frame;
            var sample = Vector2.Lerp(reader![at], reader[at + 1], (float)(position - frame));
            level += Math.Clamp(target - level, -LevelStep, LevelStep);
            output += sample * level * (loops ? 1 : Edge(frame, frames));
            position += clip.Pitch;
            if (position >= frames)
            {
                if (!loops)
                {
                    return false;
                }

                passStart += (long)(position / frames) * frames;
                position %= frames;
            }
        }

        return true;
    }

    // A seamless clip has no silent ends of its own, so it is given some when it plays only once.
    private float Edge(int frame, int frames) =>
        clip.Recipe.IsSeamless ? MathF.Min(1, Math.Min(frame, frames - 1 - frame) * LevelStep) : 1;
}
