namespace Velmora.Engine;

/// <summary>Takes the next stretch of a sound's samples, interleaved; the span is good only for the call.</summary>
internal delegate void SampleWriter(ReadOnlySpan<short> samples);
