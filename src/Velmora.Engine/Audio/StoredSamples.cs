using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Samples that a store keeps, read a little ahead of each voice that plays them rather than held in memory.</summary>
internal sealed class StoredSamples(Stream stream, int frames, int channels, SampleStreamer streamer) : SoundSamples
{
    public override int Channels => channels;

    public override int Frames => frames;

    internal override IFrameReader Read() => streamer.Start(this);

    /// <summary>Reads as many frames as <paramref name="into"/> holds from <paramref name="frame"/> on. Only the streamer's thread reads.</summary>
    public void ReadAt(long frame, Span<short> into)
    {
        stream.Position = frame * channels * sizeof(short);
        stream.ReadExactly(MemoryMarshal.AsBytes(into));
    }
}
