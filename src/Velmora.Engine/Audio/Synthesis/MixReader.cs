namespace Velmora.Engine;

/// <summary>Fills <paramref name="into"/> with a sound's mix from <paramref name="frame"/> on, interleaved.</summary>
internal delegate void MixReader(int frame, Span<float> into);
