/*
 * Tests when routines resume and what ends them. Most tests run Ticks, which logs its name and the
 * current frame at the start and after each wait, so the shared log records both timing and order.
 * StartRoutine runs a routine at once up to its first yield, which is why entries for frame 0
 * exist before any step.
 */
namespace Zorvantide.Tests.Routines;

public sealed class RoutineTests : WidgetBench
{
    private readonly List<string> log = [];
    private readonly Component host;

    /// <summary>
    /// The host sits below a parent so that a test can deactivate an ancestor rather than the
    /// host's own node.
    /// </summary>
    public RoutineTests() => host = Stage.Add(new Node("parent", new Node("host").With<Mask>())).Find<Mask>("host");

    [Fact]
    public void Waits_last_whole_frames_carry_no_remainder_and_resume_in_starting_order()
    {
        host.StartRoutine(Ticks("a", Wait.Seconds(0.5f), Wait.Seconds(0), Wait.Seconds(0.02f)));
        host.StartRoutine(Ticks("b", Wait.RealSeconds(0.5f), Wait.For(Ticks("inner", Wait.Frame))));
        Step(40);

        // Half a second is 30 frames, a wait of zero still takes one, and 0.02 s, or 1.2 frames,
        // is rounded up to two: 30, 31, 33. The inner routine starts in the frame that waits for
        // it, and "b" goes on in the same frame in which it ends.
        Assert.Equal(["a 0", "b 0", "a 30", "b 30", "inner 30", "a 31", "inner 31", "b 31", "a 33"], log);
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_waits_only()
    {
        Clock.TimeScale = 0;
        host.After(0.1f, () => log.Add("game"));
        host.After(Wait.RealSeconds(0.1f), () => log.Add("real"));
        Step(60);

        Assert.Equal(["real"], log);
    }

    [Fact]
    public void Deactivating_an_ancestor_ends_a_routine_for_good_after_its_current_step()
    {
        host.StartRoutine(HideParent());
        // The first step has already run inside StartRoutine and switched the parent off.
        // Switching it on again before any frame passes must not revive the routine.
        host.Node.Parent!.SetActive(true);
        Step(5);
        Assert.Equal(["finished the step"], log);

        IEnumerator<Wait> HideParent()
        {
            host.Node.Parent!.SetActive(false);
            log.Add("finished the step");
            yield return Wait.Frame;
            log.Add("went on");
        }
    }

    [Fact]
    public void Stopping_by_name_stops_all_of_that_name()
    {
        foreach (string name in new[] { "x", "x", "y" })
            host.StartRoutine(name, Ticks(name, Wait.Frame));
        // Drops the entries of frame 0, so that only what resumes after the stop is compared.
        log.Clear();
        host.StopRoutine("x");
        Step();

        Assert.Equal(["y 1"], log);
    }

    private IEnumerator<Wait> Ticks(string name, params Wait[] waits)
    {
        log.Add($"{name} {Clock.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            log.Add($"{name} {Clock.Frame}");
        }
    }
}
