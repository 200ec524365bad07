namespace Zorvantide.Tests.Screens;

public sealed class AchievementViewTests
{
    [Fact]
    public void Rows_show_the_saved_state_and_a_repeated_achievement_counts_once_in_the_total()
    {
        using var game = Driver.Veteran(player => player.playerAchievement.achivements[0].count = 3);
        game.OpenTab("tab_achievement");
        game.OpenTab("tab_battle");
        AchievementManager.Instance.TriggerAction(AchievementAction.StreakI, 4);

        game.OpenTab("tab_achievement");

        var rows = game.FindAll("Content/achievement");
        Assert.Equal("1/69", game.Text("totals/lblNum"));
        Assert.Equal("3", game.Text("unlocked/lblNum"));
        Assert.Equal("4/15", rows[2].Find<Label>("content/progress/lblNum").Text);
        Assert.True(rows[2].Find("count/lock").ActiveSelf && !rows[0].Find("count/lock").ActiveSelf);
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

        Assert.Equal(69, titles.Count);
        Assert.InRange(list.Find("Content").ChildCount, 5, 7);
    }
}
