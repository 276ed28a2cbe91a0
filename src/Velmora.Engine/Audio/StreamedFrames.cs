using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// One voice's window on stored samples: the held head of the sound, then a ring of up to a second that the
/// <see cref="SampleStreamer"/> fills ahead of the voice. The ring is the streamer's to fill and the voice's to read, and
/// neither waits for the other.
/// </summary>
internal sealed unsafe class StreamedFrames(StoredSamples sound) : IFrameReader
{
    private readonly short* ring = (short*)NativeMemory.Alloc((nuint)(sound.RingFrames * sound.Channels), sizeof(short));
    private readonly int ringMask = sound.RingFrames - 1;
    private readonly int channels = sound.Channels;
    private readonly int headFrames = sound.HeadFrames;

    // Frames counted on across the passes: those that can be read, and those the voice is done with. The ring takes over
    // where the head ends.
    private long filled = sound.HeadFrames;
    private long released;
    private volatile bool isClosed;
    private volatile bool hasFailed;

    public bool IsClosed => isClosed;

    public bool HasFailed => hasFailed;

    public Vector2 this[long frame]
    {
        get
        {
            if (frame < headFrames)
            {
                var held = sound.Head.Slice((int)frame * channels, channels);
                return new Vector2(held[0], held[^1]) / short.MaxValue;
            }

            var at = ring + (frame & ringMask) * channels;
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
            var end = Volatile.Read(ref released) + ringMask + 1;
            while (filled < end)
            {
                var (slot, from) = ((int)(filled & ringMask), filled % sound.Frames);
                var count = (int)Math.Min(Math.Min(end - filled, ringMask + 1 - slot), sound.Frames - from);
                sound.ReadAt(from, new Span<short>(ring + slot * channels, count * channels));
                Volatile.Write(ref filled, filled + count);
            }
        }
        catch (IOException error)
        {
            hasFailed = true;
            sound.Fail(error);
        }
    }

    /// <summary>Gives the ring back, once the voice has closed it. On the streamer's thread alone.</summary>
    public void Free() => NativeMemory.Free(ring);
}
