using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// One voice's window on stored samples: a ring of about a second that the <see cref="SampleStreamer"/> fills ahead of the voice.
/// The ring is the streamer's to fill and the voice's to read, and neither waits for the other.
/// </summary>
internal sealed unsafe class StreamedFrames(StoredSamples sound) : IFrameReader
{
    /// <summary>A power of two, for the ring's arithmetic.</summary>
    public const int RingFrames = 1 << 15;

    private readonly short* ring = (short*)NativeMemory.Alloc((nuint)(RingFrames * sound.Channels), sizeof(short));
    private readonly int channels = sound.Channels;

    // Frames counted on across the passes: those the streamer has put in the ring, and those the voice is done with.
    private long filled;
    private long released;
    private volatile bool isClosed;
    private volatile bool hasFailed;

    public bool IsClosed => isClosed;

    public bool HasFailed => hasFailed;

    public Vector2 this[long frame]
    {
        get
        {
            var at = ring + (frame & (RingFrames - 1)) * channels;
            return new Vector2(at[0], at[channels - 1]) / short.MaxValue;
        }
    }

    public bool Holds(long last) => last < Volatile.Read(ref filled);

    public void Release(long frame) => Volatile.Write(ref released, frame);

    public void Close() => isClosed = true;

    /// <summary>Reads on as far as the ring has room. On the streamer's thread alone.</summary>
    public void Fill()
    {
        if (isClosed || hasFailed)
        {
            return;
        }

        try
        {
            var end = Volatile.Read(ref released) + RingFrames;
            while (filled < end)
            {
                var (slot, from) = ((int)(filled & (RingFrames - 1)), filled % sound.Frames);
                var count = (int)Math.Min(Math.Min(end - filled, RingFrames - slot), sound.Frames - from);
                sound.ReadAt(from, new Span<short>(ring + slot * channels, count * channels));
                Volatile.Write(ref filled, filled + count);
            }
        }
        catch (IOException)
        {
            hasFailed = true;
        }
    }

    /// <summary>Gives the ring back, once the voice has closed it. On the streamer's thread alone.</summary>
    public void Free() => NativeMemory.Free(ring);
}
