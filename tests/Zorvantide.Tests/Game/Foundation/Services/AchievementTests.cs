/*
 * Checks what achievements pay and how their notices are shown, on a veteran player whose
 * achievement record is emptied first so that progress starts from nothing. TriggerAction adds
 * progress, and CheckNewNotify pays out one completion a call and returns its value.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class AchievementTests : IDisposable
{
    private readonly Driver game = Driver.Veteran(player => player.playerAchievement = new());

    private static AchievementManager Achievements => AchievementManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AchievementAction.ImAProI, 1)]
    [InlineData(AchievementAction.SkillShot, 2)]
    public void Twice_its_target_pays_an_achievement_once_unless_it_repeats(AchievementAction action, int payments)
    {
        // Table ids start at 1 and actions at 0, hence the + 1.
        var row = ConfigManager.configAchievement[(int)action + 1];
        Achievements.TriggerAction(action, 2 * row.target);

        // A repeating achievement at twice its target pays on two calls, any other on one; after
        // that the result is 0.
        int[] paid = [Achievements.CheckNewNotify(), Achievements.CheckNewNotify(), Achievements.CheckNewNotify()];
        Assert.Equal([row.value, (payments - 1) * row.value, 0], paid);
        Assert.Equal(payments, DataAPIManager.Instance.GetAchievement(row.id)!.count);
    }

    [Fact]
    public void Notices_follow_each_other_in_table_order()
    {
        // Triggered in the opposite order to the one in which the notices must appear, and a
        // single check has to show both.
        Achievements.TriggerAction(AchievementAction.EpicDiscover, 1);
        Achievements.TriggerAction(AchievementAction.FirstWin, 1);
        Achievements.CheckNewNotify();

        game.Wait(0.8);
        Assert.Contains("Early Bird", game.Text("NotifyDialog"));
        game.Wait(1.5);
        Assert.Contains("Epic Find", game.Text("NotifyDialog"));
        game.UntilGone("NotifyDialog", seconds: 5);
    }
}
