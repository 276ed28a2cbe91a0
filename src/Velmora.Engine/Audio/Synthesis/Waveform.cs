namespace Velmora.Engine;

/// <summary>A rendered sound: 16-bit samples, interleaved when there are two channels.</summary>
public sealed class Waveform(short[] samples, int channels)
{
    /// <summary>Frames in a second. Nothing in the game needs the top octave, and this keeps the music small.</summary>
    public const int SampleRate = 32000;

    public ReadOnlySpan<short> Samples => samples;

    public int Channels => channels;

    public int Frames => samples.Length / channels;

    internal static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Left and right at one frame, from -1 to 1.</summary>
    internal Vector2 this[int frame] =>
        new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / short.MaxValue;
}
