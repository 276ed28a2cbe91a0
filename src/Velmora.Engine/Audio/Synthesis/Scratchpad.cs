using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Silent samples to work on. A piece of music needs tens of megabytes of them, which the managed heap would hold on to.</summary>
internal sealed unsafe class Scratchpad(int length) : IDisposable
{
    private readonly float* start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(start, length);

    public void Dispose() => NativeMemory.Free(start);
}
