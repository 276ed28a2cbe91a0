using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Samples that a store keeps, read a little ahead of each voice that plays them rather than held in memory. Only their
/// first stretch is held, so that a voice starts at once while its ring begins to fill.
/// </summary>
internal sealed class StoredSamples : SoundSamples
{
    /// <summary>Long enough for the streamer to wake and read a ring, even when it is busy with the other voices.</summary>
    public const float HeadSeconds = 0.05f;

    /// <summary>A power of two, for the ring's arithmetic: a second, the most that a voice reads ahead.</summary>
    public const int LongestRing = 1 << 15;

    private readonly Stream stream;
    private readonly SampleStreamer streamer;
    private readonly short[] head;
    private readonly Log? log;
    private int hasFailed;

    public StoredSamples(Stream stream, int frames, int channels, SampleStreamer streamer, Log? log)
    {
        (this.stream, Frames, Channels, this.streamer, this.log) = (stream, frames, channels, streamer, log);
        head = new short[Math.Min(frames, Waveform.FramesIn(HeadSeconds)) * channels];
        ReadAt(0, head);

        // A ring larger than the sound would hold the same frames twice over.
        RingFrames = (int)Math.Min(LongestRing, BitOperations.RoundUpToPowerOf2((uint)frames));
    }

    public override int Channels { get; }

    public override int Frames { get; }

    /// <summary>The frames that are held, interleaved.</summary>
    public ReadOnlySpan<short> Head => head;

    public int HeadFrames => head.Length / Channels;

    /// <summary>The frames that a voice's ring holds.</summary>
    public int RingFrames { get; }

    internal override IFrameReader Read() => streamer.Start(this);

    /// <summary>Reads as many frames as <paramref name="into"/> holds from <paramref name="frame"/> on. Only the streamer's thread reads.</summary>
    public void ReadAt(long frame, Span<short> into)
    {
        stream.Position = frame * Channels * sizeof(short);
        stream.ReadExactly(MemoryMarshal.AsBytes(into));
    }

    /// <summary>A voice ends early since the samples could not be read. It is told once, however many voices it stops.</summary>
    public void Fail(IOException error)
    {
        if (Interlocked.Exchange(ref hasFailed, 1) == 0)
        {
            log?.Warn(LogText.Plain($"A sound stopped short, since its samples could not be read: {error.Message}"));
        }
    }
}
