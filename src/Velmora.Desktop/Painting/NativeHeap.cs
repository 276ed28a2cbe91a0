using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Keeps the memory that painting has used from staying with the process.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int MostArenas = 2;
    private const int MapThreshold = 32 << 10;

    /// <summary>Left alone, glibc keeps a heap for each thread that paints, and large blocks in it once it has seen one.</summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
        {
            SetOption(MapThresholdOption, MapThreshold);
            SetOption(MostArenasOption, MostArenas);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
