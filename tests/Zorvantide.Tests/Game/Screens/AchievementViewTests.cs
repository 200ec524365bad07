/*
 * Drives the achievement tab in a running game and checks its totals, row texts and scrolling.
 * Each test starts its own Driver, opens the tab by its button and reads the resulting nodes, with
 * Read turning a row into one comparable string. The list holds only a handful of rows for 69
 * achievements, so the scrolling test has to gather titles over many turns.
 */
namespace Zorvantide.Tests.Screens;

public sealed class AchievementViewTests
{
    [Fact]
    public void Rows_show_how_often_each_was_completed_and_a_repeated_achievement_counts_once_in_the_total()
    {
        using var game = Driver.Veteran(player => player.playerAchievement.achivements[0].count = 3);
        game.OpenTab("tab_achievement");
        // Leaving and reopening the tab makes the view show itself a second time, after the
        // trigger.
        game.OpenTab("tab_battle");
        AchievementManager.Instance.TriggerAction(AchievementAction.StreakI, 4);

        game.OpenTab("tab_achievement");

        var rows = game.FindAll("Content/achievement");
        // The first achievement has a count of 3 but adds one to the total, giving 1/69 and not
        // 3/69.
        Assert.Equal("Achievements 1/69", game.Text("totals"));
        Assert.Equal(("Victory! Win a match. 50 3", "Line Worker Clear a single line 15 times. 20"), (Read(rows[0]), Read(rows[2])));
        Assert.True(rows[2].Find("count/lock").ActiveSelf && !rows[0].Find("count/lock").ActiveSelf);
        Assert.False(game.Sees("fill"));
    }

    [Fact]
    public void The_list_is_filled_while_the_view_is_still_sliding_in()
    {
        using var game = Driver.Veteran();
        game.Click("tab_achievement");
        game.Wait(0.1);

        // A non-zero X proves that the slide is still running when the rows are checked.
        Assert.NotEqual(0, game.Find("AchievementView").Position.X);
        Assert.Equal("0/69", game.Text("totals/lblNum"));
        Assert.All(game.FindAll("Content/achievement"), row => Assert.True(row.Find("count/lock").ActiveSelf));
        Assert.InRange(game.FindAll("Content/achievement").Count, 4, 7);
    }

    [Fact]
    public void Scrolling_brings_up_every_achievement_on_a_handful_of_rows()
    {
        using var game = Driver.Veteran();
        game.OpenTab("tab_achievement");
        var list = game.Find("Vertical Scroll Snap");
        HashSet<string> titles = [];

        game.Move(Driver.CentreOf(list));
        for (int turn = 0; turn < 40; turn++)
        {
            titles.UnionWith(game.FindAll("content/lblTitle").Select(title => title.Get<Label>().Text));
            game.Wheel(-3);
            game.Wait(0.3);
        }

        // The set drops titles seen twice, so 69 means that every achievement passed through the
        // few rows.
        Assert.Equal(69, titles.Count);
        Assert.InRange(list.Find("Content").ChildCount, 5, 7);
    }

    private static string Read(Node row) => string.Join(' ', Sight.Visible(row).Select(Sight.TextOf).OfType<string>());
}
