namespace Zorvantide.Desktop;

/// <summary>Turns passing time into sixty steps a second, whatever rate the display shows them at.</summary>
public sealed class FramePacer(TimeProvider time)
{
    private const double StepSeconds = 1.0 / 60;

    // After a long stall the game goes on from where it stood, rather than race through the player's turn.
    private const int MostStepsAtOnce = 6;

    private long last = time.GetTimestamp();
    private double owed = StepSeconds;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(StepSeconds - owed);

    public int TakeDueSteps()
    {
        var now = time.GetTimestamp();
        owed += time.GetElapsedTime(last, now).TotalSeconds;
        last = now;

        var steps = (int)(owed / StepSeconds);
        owed -= steps * StepSeconds;
        return Math.Min(steps, MostStepsAtOnce);
    }
}
