/*
 * Adds up to three notes to the scorecard on where the process's memory lies. Note asks three
 * sources in turn: the kernel's rollup of the process's mappings, the runtime's collector and the
 * C library's allocator. Where the rollup file or the allocator's call is missing, that note is
 * left out and the others still appear.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zorvantide.Dev;

/// <summary>What the process's memory is made of, as the system, the C library's allocator and the collector see it.</summary>
internal static partial class MemoryParts
{
    private const string Rollup = "/proc/self/smaps_rollup";

    public static void Note(Scorecard card)
    {
        if (File.Exists(Rollup))
        {
            // The rollup's header line holds a colon too, in its device number, and goes in as a
            // harmless 0.
            var kinds = File.ReadLines(Rollup).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => Megabytes(pair[1]));
            card.Note("memory now: anonymous + mapped", $"{kinds["Anonymous"]} + {kinds["Rss"] - kinds["Anonymous"]} MB");
        }

        var managed = GC.GetGCMemoryInfo();
        card.Note(
            "managed heap now: held / live / free",
            $"{managed.TotalCommittedBytes >> 20} / {managed.HeapSizeBytes >> 20} / {managed.FragmentedBytes >> 20} MB");
        if (OperatingSystem.IsLinux() && CHeap() is { } heap)
            card.Note("C heap now: in use / free / own blocks", $"{heap.InUse >> 20} / {heap.Free >> 20} / {heap.Mapped >> 20} MB");
    }

    /// <summary>
    /// "  123456 kB" gives 123456 &gt;&gt; 10 = 120 MB, rounded down.
    /// </summary>
    private static long Megabytes(string kilobytes) =>
        long.Parse(kilobytes.Trim().Split(' ')[0], CultureInfo.InvariantCulture) >> 10;

    private static Totals? CHeap()
    {
        try
        {
            return ReadTotals();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Totals ReadTotals();

    // The C library's struct mallinfo2, summed over all its arenas.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Totals
    {
        /// <summary>
        /// Filled by position, so the order and size of the fields must match the C struct.
        /// </summary>
        public readonly nuint Arena, FreeChunks, FastChunks, MappedBlocks, Mapped, Unused, FastFree, InUse, Free, Releasable;
    }
}
