using System.Runtime.InteropServices;

namespace Zorvantide.Desktop;

/// <summary>
/// How the C library's allocator keeps the memory that Skia and the graphics driver ask of it. Rasters of every size
/// come and go by the hundred, on several threads, and what they free stayed resident: with an arena for each thread,
/// and a threshold for large blocks that rose with each one freed, tens of megabytes of it.
/// </summary>
internal sealed partial class NativeHeap : IDisposable
{
    private const int MmapThreshold = -3, ArenaMax = -8;
    private const int Arenas = 2, LargeBlockBytes = 128 << 10, FramesBetweenTrims = 5 * Stage.FrameRate;

    private readonly AutoResetEvent due = new(false);
    private readonly Thread? trimmer;
    private volatile bool ended;
    private int frames;

    public NativeHeap()
    {
        if (!Configure())
            return;
        trimmer = new Thread(Trim) { Name = "Heap trimmer", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        trimmer.Start();
    }

    /// <summary>
    /// Two arenas, and a large block always mapped on its own and handed back as soon as it goes. A thread keeps the arena
    /// that it first took, so this comes before the game starts any. False where the C library keeps its own ways.
    /// </summary>
    public static bool Configure()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            _ = SetOption(ArenaMax, Arenas);
            _ = SetOption(MmapThreshold, LargeBlockBytes);
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Every few seconds the free pages between the blocks still held go back to the system, off this thread.</summary>
    public void Frame()
    {
        if (trimmer is not null && ++frames % FramesBetweenTrims == 0)
            due.Set();
    }

    public void Dispose()
    {
        ended = true;
        due.Set();
        trimmer?.Join();
        due.Dispose();
    }

    private void Trim()
    {
        while (due.WaitOne() && !ended)
            _ = TrimFreePages(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFreePages(nuint keep);
}
