namespace Velmora.Engine;

/// <summary>A sound's samples, ready to play: a <see cref="Waveform"/> held in memory, or samples that a store keeps and that are read as they play.</summary>
public abstract class SoundSamples
{
    private protected SoundSamples()
    {
    }

    public abstract int Channels { get; }

    public abstract int Frames { get; }

    /// <summary>What one voice reads the frames through.</summary>
    internal abstract IFrameReader Read();
}
