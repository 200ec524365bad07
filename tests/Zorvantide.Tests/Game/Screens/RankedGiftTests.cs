/*
 * Covers the daily league gift: when it can be claimed, how coins, gems and chests are paid, and
 * what the ladder beside it shows. The tests open the dialog over the lobby through Show, claim,
 * and compare the saved balance with that of the veteran save. Two of them first rewrite the gift
 * of league 1, the league a veteran is in unless trophies are set.
 */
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
        // The wait runs to midnight, not for a full day: just after noon it reads 11:59 and some
        // seconds.
        Assert.StartsWith("11:59:", game.Text("gift/WAIT/lblTime"));

        var now = RealTimeManager.Instance.GetCurrentTime();
        // Stops 1.2 seconds short of midnight. The button is already there, but a claim now must
        // pay nothing; after another second the same click pays the second 500.
        game.JumpClock(now.Date.AddDays(1) - now - TimeSpan.FromSeconds(1.2));
        game.Until("btn_claim");
        game.Click("btn_claim");
        Assert.Equal(VeteranSave.Coins + 500, player.GetCoin());

        game.Wait(1);
        game.Click("btn_claim");
        Assert.Equal(VeteranSave.Coins + 1000, player.GetCoin());
    }

    [Fact]
    public void A_chest_gift_opens_one_chest_at_once_and_leaves_the_rest_in_the_shop()
    {
        using var game = Driver.Veteran();
        var player = DataAPIManager.Instance;
        var league = ConfigManager.configRank[1];
        (league.itemId, league.value) = (ItemId.EpicChest, 2);

        Show(game);
        game.Click("btn_claim");
        game.Until("ChestRandomView/ADS/btnClaim", seconds: 5);

        // The gift counts as received and its dialog is gone while the chest is still being shown,
        // before that view is answered.
        Assert.False(game.Sees("RankedGiftDialog") || RealTimeManager.Instance.CanReceiveRankGift());
        Assert.Equal("EPIC CHEST", game.Text("ChestRandomView/lblChestName"));
        Assert.True(game.Sees("ChestRandomView/btnContinue"));

        game.Click("ChestRandomView/ADS/btnClaim");
        game.Wait(0.5);
        // Of the two chests given, one was opened in the view, which leaves one in the shop.
        Assert.Equal((ViewIndex.BattleView, 1), (ViewManager.Instance.currentView?.viewIndex, player.GetChest("epicChest")));
    }

    [Fact]
    public void A_gift_with_no_chest_to_show_is_paid_in_the_dialog()
    {
        using var game = Driver.Veteran();
        var league = ConfigManager.configRank[1];
        (league.itemId, league.value) = (ItemId.Gem, 30);

        Show(game);
        game.Click("btn_claim");
        game.Wait(0.5);

        Assert.Equal((VeteranSave.Gems + 30, false), (DataAPIManager.Instance.GetGem(), game.Sees("RankedGiftDialog")));
    }

    [Fact]
    public void The_ladder_shows_the_five_thresholds_and_nothing_of_the_players_league()
    {
        using var game = Driver.Veteran(player => player.playerInfo.trophies = 640);
        Show(game);

        var ladder = game.Find("RankedGiftDialog/rank");
        var cups = ConfigManager.configRank.records.Select(league => league.prefabName).ToHashSet();
        Assert.Equal("0+ 200+ 500+ 1,000+ 1,800+", game.Text("RankedGiftDialog/rank"));
        // The ladder must hold neither a marker named current nor a cup sprite of one of the
        // leagues.
        Assert.DoesNotContain(Sight.Visible(ladder), node => node.Name == "current" || cups.Contains(node.TryGet<Image>()?.Sprite?.Name ?? ""));
    }

    private static void Show(Driver game)
    {
        game.JumpTo(DialogIndex.RankedGiftDialog);
        game.Wait(0.5);
    }
}
