namespace Velmora.Engine;

/// <summary>Takes the next stretch of a sound's mix, in floats, interleaved; the span is good only for the call.</summary>
internal delegate void MixWriter(ReadOnlySpan<float> samples);
