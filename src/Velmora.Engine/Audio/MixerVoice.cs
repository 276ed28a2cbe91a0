namespace Velmora.Engine;

/// <summary>One sound being played by the <see cref="Mixer"/>.</summary>
internal sealed class MixerVoice
{
    // The level takes 10 ms over its whole range, so that neither a stop nor a change of volume clicks.
    private const float LevelStep = 100f / Waveform.SampleRate;

    // A one-shot whose samples come later than this would be heard after the thing it belongs to.
    private const float LongestWaitSeconds = 0.25f;

    private readonly ISoundEmitter emitter;
    private readonly SoundClip clip;
    private readonly Task<SoundSamples> loading;
    private readonly bool isOneShot;
    private double position;

    // The frame that the pass under way begins at, counted on across the passes of a loop.
    private long passStart;
    private float level;

    // Taken on the game's thread, or on the one that made the samples, never on the device's: starting to read allocates.
    // It is taken at once when the samples are there, so that those read from a store have a head start on the first block.
    private IFrameReader? reader;
    private int isClosed;

    public MixerVoice(ISoundEmitter emitter, SoundClip clip, Task<SoundSamples> loading, bool isOneShot)
    {
        (this.emitter, this.clip, this.loading, this.isOneShot) = (emitter, clip, loading, isOneShot);
        if (loading.IsCompletedSuccessfully)
        {
            Open(loading);
        }
        else
        {
            loading.ContinueWith(Open, TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
        }
    }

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
        if (Volatile.Read(ref reader) is not { } frames)
        {
            return !IsStopping && !loading.IsFaulted && (!isOneShot || Age < LongestWaitSeconds);
        }

        if (frames.HasFailed)
        {
            return false;
        }

        var target = IsStopping ? 0 : Math.Clamp(emitter.Volume, 0, 1) * Volume * clip.Gain;
        if (position == 0)
        {
            level = target;
        }

        // The stretch is sat out rather than waited for, and the sound goes on from the same place with the next one.
        if (!frames.Holds(passStart + (long)(position + clip.Pitch * mix.Length) + 1))
        {
            WasBehind = true;
            return !IsStopping;
        }

        var goesOn = Advance(frames, loading.Result.Frames, mix, target) && !(IsStopping && level == 0);
        frames.Release(passStart + (long)position);
        return goesOn;
    }

    /// <summary>Lets whatever reads the samples ahead of the voice stop; the voice is heard no more.</summary>
    public void Close()
    {
        Interlocked.Exchange(ref isClosed, 1);
        Volatile.Read(ref reader)?.Close();
    }

    // Either this or Close sees what the other has done, so a reader that comes after the voice is gone is closed too.
    private void Open(Task<SoundSamples> loaded)
    {
        var opened = loaded.Result.Read();
        Interlocked.Exchange(ref reader, opened);
        if (Volatile.Read(ref isClosed) == 1)
        {
            opened.Close();
        }
    }

    private bool Advance(IFrameReader frames, int length, Span<Vector2> mix, float target)
    {
        var loops = !isOneShot && emitter.Loop;
        foreach (ref var output in mix)
        {
            var frame = (int)position;
            var at = passStart + frame;
            var sample = Vector2.Lerp(frames[at], frames[at + 1], (float)(position - frame));
            level += Math.Clamp(target - level, -LevelStep, LevelStep);
            output += sample * level * (loops ? 1 : Edge(frame, length));
            position += clip.Pitch;
            if (position >= length)
            {
                if (!loops)
                {
                    return false;
                }

                passStart += (long)(position / length) * length;
                position %= length;
            }
        }

        return true;
    }

    // A seamless clip has no silent ends of its own, so it is given some when it plays only once.
    private float Edge(int frame, int frames) =>
        clip.Recipe.IsSeamless ? MathF.Min(1, Math.Min(frame, frames - 1 - frame) * LevelStep) : 1;
}
