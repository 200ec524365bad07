/*
 * Checks which reminders are planned when the game is paused or quits, and that returning clears
 * them. The tests set the simulated clock first, because the delays are computed from the current
 * hour.
 */
namespace Zorvantide.Tests.Services;

public sealed class ReminderTests
{
    /// <summary>
    /// From 5.5 the delays land on 8:00 and 20:00, then skip one slot: 14.5 to 38.5 is 24 hours,
    /// later steps are 12. From 21 the first is due at once.
    /// </summary>
    [Theory]
    [InlineData(5.5, 16, new[] { 2.5, 14.5, 38.5, 50.5 }, 194.5)]
    [InlineData(12, 15, new[] { 8.0, 20, 32, 44 }, 176)]
    [InlineData(21, 14, new[] { 0.0, 12, 24, 36 }, 156)]
    public void Minimising_plans_a_week_and_returning_cancels_it(double hour, int count, double[] first, double last)
    {
        using var game = Driver.Veteran();
        game.JumpClock(Clock.UtcNow.Date.AddHours(hour) - Clock.UtcNow);
        var reminders = game.Host.Services.Reminders;

        game.Host.SetPaused(true);
        double[] hours = [.. reminders.Planned.Select(reminder => reminder.Delay.TotalHours)];
        Assert.Equal((count, last), (hours.Length, hours[^1]));
        Assert.Equal(first, hours[..4]);
        var style = new ReminderStyle((255, 68, 68, 255), Sound: true, Vibration: true, Lights: true, "default");
        Assert.All(reminders.Planned, reminder => Assert.Equal(("Zorvantide", style), (reminder.Title, reminder.Style)));

        game.JumpClock(TimeSpan.FromHours(first[0]));
        Assert.Equal(1, reminders.ShowDue()?.Id);
        // The next reminder is at least 12 hours away, so a second call finds nothing due.
        Assert.Null(reminders.ShowDue());

        game.JumpClock(-TimeSpan.FromHours(first[0]));
        game.Host.SetPaused(false);
        Assert.Empty(reminders.Planned);
        Assert.Null(reminders.Shown);
    }

    [Fact]
    public void Quitting_plans_the_waiting_rewards_first()
    {
        using var game = Driver.Veteran();
        game.JumpClock(TimeSpan.FromDays(1));
        RealTimeManager.Instance.SaveLastOpenFreeChest();

        game.Quit();

        // The chest was just opened and comes first despite its longer delay, so the list is not
        // sorted by time. Ten characters of each message are compared.
        Assert.Equal([("Free chest", 1800), ("Free gems ", 5), ("Tournament", 10), ("Daily rewa", 15)],
            game.Host.Services.Reminders.Planned.Take(4).Select(plan => (plan.Message[..10], (int)plan.Delay.TotalSeconds)));
    }
}
