namespace Zorvantide.Platform.Scenes;

// A routine ends for good when its node is deactivated, and does not start on an inactive one.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the steps at once up to their first wait, and from there on frame by frame.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(null, steps);

    public Routine StartRoutine(string? name, IEnumerator<Wait> steps)
    {
        var routine = new Routine(name, steps);
        if (!Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Stage.Current.Routines.Start(routine);
        return routine;
    }

    public Routine RestartRoutine(string name, IEnumerator<Wait> steps)
    {
        StopRoutine(name);
        return StartRoutine(name, steps);
    }

    /// <summary>Runs an action after some seconds of game time.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of that name.</summary>
    public void StopRoutine(string name)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        for (int i = 0; i < routines?.Count; i++)
            routines[i].Stop();
        routines?.Clear();
    }
}
