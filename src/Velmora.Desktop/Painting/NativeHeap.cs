using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Keeps the memory that painting has used from staying with the process.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int MostArenas = 2;

    /// <summary>
    /// At rest the GL driver takes and frees about 67 blocks of 64 KB a frame, and this limit maps each of them, which costs
    /// page faults. Every higher limit costs resident memory over twenty battles (about 5 MB at 96 KB, 14 MB at 256 KB,
    /// 32 MB at 16 MB, 60 MB with none), and only the high ones, or a heap top kept for the frame's blocks at 30 MB more,
    /// save processor time. Memory wins.
    /// </summary>
    private const int MapThreshold = 32 << 10;

    /// <summary>
    /// Left alone, glibc keeps a heap for each thread that paints, and large blocks in it once it has seen one. It settles how
    /// many heaps it may have once it has more than eight, and never again: called later than that, as it was once from the
    /// window, the game kept some fifty heaps, each with memory of its own to spare. So the game calls this first of all.
    /// </summary>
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
