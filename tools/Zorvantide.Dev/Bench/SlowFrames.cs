using System.Diagnostics;
using System.Runtime;
using static System.FormattableString;

namespace Zorvantide.Dev;

/// <summary>
/// Each frame that a player would see stutter, told with its scene and what the game did in it: the screens it opened,
/// the work it waited on, the collector and the compiler.
/// </summary>
internal sealed class SlowFrames(TimeProvider clock, double milliseconds) : IDisposable
{
    // How long the game's thread may read or rasterise one picture in a slow frame before the frame counts as waiting on art.
    public const int ArtWaitMilliseconds = 5;

    private static readonly TimeSpan ArtWait = TimeSpan.FromMilliseconds(ArtWaitMilliseconds);

    private readonly WorkDiary diary = new();
    private readonly ThreadClock? processor = OperatingSystem.IsLinux() ? new ThreadClock() : null;
    private readonly List<string> found = [];
    private Before before;

    public TimeProvider Clock => clock;

    public double Milliseconds => milliseconds;

    public IReadOnlyList<string> Found => found;

    /// <summary>How many of the slow frames read or rasterised a picture on the game's thread, for a while.</summary>
    public int WaitedOnArt { get; private set; }

    private readonly record struct Before(
        long Mark, long Start, long Wall, long Processor, long Drawing, int Young, int Middle, int Old, TimeSpan Paused,
        long Compiled, TimeSpan Compiling, BaseView? View, BaseDialog? Dialog);

    /// <summary>Call with nothing of the frame done yet.</summary>
    public void Begin() => before = new(
        diary.Mark, clock.GetTimestamp(), Stopwatch.GetTimestamp(), processor?.GetTimestamp() ?? 0, 0,
        GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
        JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true),
        CurrentView, TopDialog);

    /// <summary>Call between the game's step and the drawing of its picture.</summary>
    public void Drawing() => before = before with { Drawing = Stopwatch.GetTimestamp() };

    public void End(string scene, int frame)
    {
        var took = clock.GetElapsedTime(before.Start).TotalMilliseconds;
        if (took <= milliseconds)
            return;
        found.Add(Invariant($"{scene}, frame {frame}: {took:0} ms; {string.Join("; ", Doings())}"));
        if (diary.Since(before.Mark, before.Wall, Stopwatch.GetTimestamp()).Any(IsArtWait))
            WaitedOnArt++;
    }

    private static bool IsArtWait(WorkDiary.Entry entry) =>
        entry.OnGameThread && entry.Doing is "read" or "rasterised" && entry.Took >= ArtWait;

    public void Dispose() => diary.Dispose();

    private IEnumerable<string> Doings()
    {
        var (end, processorEnd) = (Stopwatch.GetTimestamp(), processor?.GetTimestamp() ?? 0);
        var wall = Stopwatch.GetElapsedTime(before.Wall, end).TotalMilliseconds;
        var step = Stopwatch.GetElapsedTime(before.Wall, before.Drawing is 0 ? end : before.Drawing).TotalMilliseconds;
        yield return Invariant($"wall {wall:0} ms, step {step:0} ms, draw {wall - step:0} ms")
            + (processor is null ? "" : Invariant($", game thread's processor {(processorEnd - before.Processor) / 1e6:0} ms"));

        if (CurrentView != before.View)
            yield return $"view {before.View?.viewIndex.ToString() ?? "none"} -> {CurrentView?.viewIndex}";
        if (TopDialog != before.Dialog)
            yield return $"top dialog {before.Dialog?.dialogIndex.ToString() ?? "none"} -> {TopDialog?.dialogIndex.ToString() ?? "none"}";

        int[] collections = [GC.CollectionCount(0) - before.Young, GC.CollectionCount(1) - before.Middle, GC.CollectionCount(2) - before.Old];
        if (collections.Any(count => count > 0))
        {
            var paused = (GC.GetTotalPauseDuration() - before.Paused).TotalMilliseconds;
            yield return Invariant($"collections {string.Join("/", collections)} of generations 0/1/2, paused {paused:0} ms");
        }

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before.Compiled;
        if (compiled > 0)
        {
            var compiling = (JitInfo.GetCompilationTime(currentThread: true) - before.Compiling).TotalMilliseconds;
            yield return Invariant($"compiled {compiled} methods in {compiling:0} ms");
        }

        var work = diary.Since(before.Mark, before.Wall, end).Where(entry => entry.Took.TotalMilliseconds >= 1).ToList();
        if (work.Where(entry => entry.OnGameThread).Take(8).ToList() is { Count: > 0 } own)
            yield return "on the game's thread: " + string.Join(", ", own);
        if (work.Where(entry => !entry.OnGameThread).Take(4).ToList() is { Count: > 0 } others)
            yield return "meanwhile on others: " + string.Join(", ", others);
    }

    private static BaseView? CurrentView => Stage.Current.Find<ViewManager>()?.currentView;

    private static BaseDialog? TopDialog => Stage.Current.Find<DialogManager>()?.ListShow is [.., var top] ? top : null;
}
