namespace Zorvantide.Tests.Screens;

public sealed class RankedGiftTests
{
    [Fact]
    public void The_leagues_gift_pays_once_a_day_and_not_a_second_early()
    {
        using var game = Driver.Veteran(player => player.playerInfo.trophies = 500);
        var player = DataAPIManager.Instance;
        Show(game);
        game.Click("btn_claim");
        Show(game);
        Assert.Equal(VeteranSave.Coins + 500, player.GetCoin());
        Assert.StartsWith("11:59:", game.Text("gift/WAIT/lblTime"));

        var now = RealTimeManager.Instance.GetCurrentTime();
        game.JumpClock(now.Date.AddDays(1) - now - TimeSpan.FromSeconds(1.2));
        game.Until("btn_claim");
        game.Click("btn_claim");
        Assert.Equal(VeteranSave.Coins + 500, player.GetCoin());

        game.Wait(1);
        game.Click("btn_claim");
        Assert.Equal(VeteranSave.Coins + 1000, player.GetCoin());
    }

    [Fact]
    public void A_gift_that_is_not_coins_is_credited_as_its_item()
    {
        using var game = Driver.Veteran();
        var league = ConfigManager.configRank[1];
        (league.itemId, league.value) = (ItemId.EpicChest, 2);

        Show(game);
        game.Click("btn_claim");

        Assert.Equal((2, VeteranSave.Coins), (DataAPIManager.Instance.GetChest("epicChest"), DataAPIManager.Instance.GetCoin()));
    }

    private static void Show(Driver game)
    {
        DialogManager.Instance.ShowDialog(DialogIndex.RankedGiftDialog);
        game.Wait(0.5);
    }
}
