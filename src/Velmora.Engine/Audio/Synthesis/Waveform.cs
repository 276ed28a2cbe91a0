namespace Velmora.Engine;

/// <summary>A rendered sound held in memory: 16-bit samples, interleaved when there are two channels.</summary>
public sealed class Waveform(short[] samples, int channels) : SoundSamples, IFrameReader
{
    /// <summary>Frames in a second. Nothing in the game needs the top octave, and this keeps the music small.</summary>
    public const int SampleRate = 32000;

    public ReadOnlySpan<short> Samples => samples;

    public override int Channels => channels;

    public override int Frames => samples.Length / channels;

    bool IFrameReader.HasFailed => false;

    /// <summary>Left and right at one frame, from -1 to 1.</summary>
    internal Vector2 this[int frame] =>
        new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / short.MaxValue;

    Vector2 IFrameReader.this[long frame] => this[(int)(frame % Frames)];

    internal static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    // Every frame is at hand for as long as the waveform lives, and any number of voices can read it at once.
    internal override IFrameReader Read() => this;

    bool IFrameReader.Holds(long last) => true;

    void IFrameReader.Release(long frame)
    {
    }

    void IFrameReader.Close()
    {
    }
}
