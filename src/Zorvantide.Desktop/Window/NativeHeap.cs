using System.Runtime.InteropServices;

namespace Zorvantide.Desktop;

/// <summary>How the C library's allocator keeps the memory that Skia and the graphics driver ask of it.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3, ArenaMax = -8;
    private const int Arenas = 2, LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Rasters of every size come and go by the hundred, on several threads. With an arena for each thread, and a
    /// threshold for large blocks that rises with each one freed, tens of megabytes stayed resident though free. Two
    /// arenas, and a large block always mapped on its own and handed back as soon as it goes, keep that small.
    /// </summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaMax, Arenas);
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
