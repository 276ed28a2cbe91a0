using System.Runtime.InteropServices;

namespace Velmora.Tools;

/// <summary>What glibc's allocator holds from the system for the C heap of the game and the libraries, where the game runs on it.</summary>
/// <param name="Held">In megabytes, its heaps and the blocks that it mapped on their own.</param>
/// <param name="Free">In megabytes, what of its heaps is not in use: a heap can hand back only its top.</param>
/// <param name="Heaps">How many heaps it keeps: one at first, and one for each further thread that wanted one, up to a limit.</param>
internal readonly record struct MemoryCHeap(long Held, long Free, int Heaps)
{
    private const string Library = "libc";
    private const int BytesPerMegabyte = 1 << 20;

    /// <summary>Null where the allocator is not glibc's.</summary>
    public static MemoryCHeap? Measure()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out _))
        {
            return null;
        }

        var totals = MallInfo2();
        return new(
            (long)(totals.Arena + totals.MappedBytes) / BytesPerMegabyte,
            (long)totals.FreeBytes / BytesPerMegabyte,
            CountHeaps());
    }

    /// <summary>The allocator describes each of its heaps in its own report, which it writes only to a stream.</summary>
    private static int CountHeaps()
    {
        // The stream keeps where it was told to leave its text and its length until it is closed, so both lie outside the heap.
        var places = Marshal.AllocHGlobal(2 * IntPtr.Size);
        try
        {
            var stream = OpenMemoryStream(places, places + IntPtr.Size);
            if (stream == 0)
            {
                return 0;
            }

            _ = MallocInfo(0, stream);
            _ = Close(stream);
            var text = Marshal.ReadIntPtr(places);
            try
            {
                return CountOf(Marshal.PtrToStringUTF8(text, (int)Marshal.ReadIntPtr(places + IntPtr.Size)), "<heap nr=");
            }
            finally
            {
                FreeBlock(text);
            }
        }
        finally
        {
            Marshal.FreeHGlobal(places);
        }
    }

    private static int CountOf(string text, string part)
    {
        var count = 0;
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    /// <summary>The fields of glibc's struct mallinfo2 that are read, in the places it has them.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Totals
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint MappedBytes;
        public readonly nuint Unused;
        public readonly nuint FastBytes;
        public readonly nuint UsedBytes;
        public readonly nuint FreeBytes;
        public readonly nuint TopBytes;
    }

    [DllImport(Library, EntryPoint = "mallinfo2")]
    private static extern Totals MallInfo2();

    [DllImport(Library, EntryPoint = "malloc_info")]
    private static extern int MallocInfo(int options, nint stream);

    [DllImport(Library, EntryPoint = "open_memstream")]
    private static extern nint OpenMemoryStream(nint text, nint length);

    [DllImport(Library, EntryPoint = "fclose")]
    private static extern int Close(nint stream);

    [DllImport(Library, EntryPoint = "free")]
    private static extern void FreeBlock(nint block);
}
