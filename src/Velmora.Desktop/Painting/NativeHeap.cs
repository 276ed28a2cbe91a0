using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Keeps the memory that painting has used from staying with the process.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MapThreshold = 256 << 10;

    /// <summary>Once it has seen a large block, glibc keeps such blocks for each thread that frees one. A fixed limit stops that.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
        {
            SetOption(MapThresholdOption, MapThreshold);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
