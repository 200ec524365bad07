/*
 * Plays the finishing swipes that follow a won match as one continuous run, from FinishView to
 * VictoryDialog to the stored result. The steps depend on their order, because the last total adds
 * the 30 match coins, the 10 swiped coins and an achievement reward.
 */
namespace Zorvantide.Tests.Matches;

public sealed class FinishTests
{
    [Fact]
    public void Only_fast_swipes_across_the_opponent_add_coins_to_the_victory()
    {
        using var game = Driver.Veteran();
        DataAPIManager.Instance.SetLoseCount(3);
        var match = new GamePlayParam { idModeGame = GameMode.Single, idHero = 1, idEnemy = 2, curCoin = 30 };
        MenuControl.Instance.OnHide(false);
        game.JumpTo(ViewIndex.FinishView, match);
        game.Wait(0.3);

        // One drag crosses at 720 but takes a full second; the other is fast but crosses at 300.
        // Neither earns a coin.
        game.Drag(40, 720, 680, 720, seconds: 1);
        game.Drag(40, 300, 680, 300, seconds: 0.1);
        Assert.Equal("0", game.Text("MC"));
        for (int swipe = 0; swipe < 5; swipe++)
        {
            // Five passes of two fast swipes earn one coin a swipe, hence 10.
            game.Drag(40, 720, 680, 720, seconds: 0.1);
            game.Drag(680, 620, 40, 820, seconds: 0.03);
        }

        Assert.Equal("10", game.Text("MC/lblCoin"));
        game.Until(nameof(VictoryDialog), seconds: 5);
        Assert.True(game.Sees("FinishView/MC/charUI") && game.Find("MC/charUI").ChildCount > 0);
        Assert.Equal(("10", ""), (game.Text("FinishView/lblCoin"), game.Text("FinishView/lblCountdown")));
        Assert.False(game.Sees("FinishView/Hand"));

        game.Drag(40, 720, 680, 720, seconds: 0.1);
        game.Wait(1);
        Assert.Equal(0, DataAPIManager.Instance.GetLoseCount());
        Assert.True(DataAPIManager.Instance.GetIsWinMatch());

        int firstWinAchievement = ConfigManager.configAchievement[(int)AchievementAction.Win + 1].value;
        Assert.Equal($"{30 + 10 + firstWinAchievement}", game.Text("reward/lblCoin"));
    }
}
