/*
 * Runs an iterator in slices, from one wait to the next, with a stack of callers so that a routine
 * can wait for a nested one. Begin makes the first attempt; each later ResumeIfDue tests the
 * stored wait against the clock and, once it is over, steps on to the next. An exception from a
 * step or a condition is logged and ends the routine.
 */
namespace Zorvantide.Platform.Routines;

/// <summary>The handle of a running timed routine.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitFrame;
    private double deadline;

    internal Routine(string? name, IEnumerator<Wait> steps) => (Name, this.steps) = (name, steps);

    public string? Name { get; }

    /// <summary>It ran to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(FrameClock clock)
    {
        try
        {
            if (!IsDone && IsDue(clock))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Error(exception);
        }
    }

    internal void Begin(FrameClock clock)
    {
        // Left at 0, this would hold back a routine that begins in frame 0.
        waitFrame = -1;
        ResumeIfDue(clock);
    }

    /// <summary>
    /// The order of the arms matters: an end-of-frame wait is due even in the frame that yielded
    /// it, while the others need another frame, so a wait of zero seconds still costs one.
    /// </summary>
    private bool IsDue(FrameClock clock) => wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        _ when clock.Frame == waitFrame => false,
        WaitKind.GameTime => clock.Time >= deadline,
        WaitKind.RealTime => clock.RealTime >= deadline,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait(FrameClock clock)
    {
        // Entering a nested routine and returning to its caller both loop on at once, so neither
        // costs a frame.
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    IsDone = true;
            }
            else if (steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else
            {
                wait = steps.Current;
                waitFrame = clock.Frame;
                // Measured on the clock that IsDue will compare with; the tolerance lets a frame
                // that lands just short count as due.
                deadline = (wait.Kind == WaitKind.RealTime ? clock.RealTime : clock.Time) + wait.Duration - FrameClock.Tolerance;
                return;
            }
        }
    }
}
