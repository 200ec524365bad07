/*
 * Routines are stepped against the stage's clock: Start begins one at once, each resume pass
 * advances those waiting for its point in the frame, and only the end-of-frame pass drops finished
 * ones.
 */
namespace Zorvantide.Platform.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.Begin(Stage.Current.Clock);
    }

    public void Resume() => Resume(endOfFrame: false);

    public void ResumeEndOfFrame()
    {
        Resume(endOfFrame: true);
        running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool endOfFrame)
    {
        var clock = Stage.Current.Clock;
        // The count is fixed first, so a routine started during the pass waits for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].AwaitsEndOfFrame == endOfFrame)
                running[i].ResumeIfDue(clock);
        }
    }
}
