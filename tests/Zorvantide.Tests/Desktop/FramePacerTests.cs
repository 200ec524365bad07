/*
 * Checks on a virtual clock that FramePacer turns elapsed time into sixty steps a second at any
 * display rate, and that it drops the backlog of a long stall.
 */
using Zorvantide.Desktop;

namespace Zorvantide.Tests.Desktop;

public sealed class FramePacerTests
{
    private readonly VirtualClock clock = new(DriverOptions.DefaultNow);

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_steps_sixty_times_a_second_on_any_display(double hertz)
    {
        var pacer = new FramePacer(clock);
        var steps = 0;
        for (var frame = 0; frame < 100 * hertz; frame++)
        {
            clock.Jump(TimeSpan.FromSeconds(1 / hertz));
            steps += pacer.TakeDueSteps();
        }

        Assert.InRange(steps, 5999, 6002);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new FramePacer(clock);
        clock.Jump(TimeSpan.FromMinutes(5));

        Assert.InRange(pacer.TakeDueSteps(), 1, 6);
        // Had the first call kept the rest of the five minutes, this one would return steps too.
        Assert.Equal(0, pacer.TakeDueSteps());
    }
}
