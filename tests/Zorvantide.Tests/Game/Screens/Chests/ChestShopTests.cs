/*
 * Checks what the chest shop sells and gives away: chests for gems, the free chest with its wait,
 * and the free gems. The tests act through the shop's buttons, use WatchAd where a button leads to
 * an advertisement, and read the balances from Player. Waits are crossed by restarting later, by
 * moving the clock or by letting game time pass. Each test calls Start with the balances and
 * settings it needs.
 */
namespace Zorvantide.Tests.Screens;

public sealed class ChestShopTests : ChestBench
{
    private const string OpenFree = "OPEN/btn_open", GetNow = "WAIT_ADS/btn_open";

    [Fact]
    public void Chests_are_bought_down_to_the_last_gem_and_not_beyond()
    {
        Start(player => player.playerInventory.gem = 540);
        var tiles = Game.Find("ChestPanel");

        Game.Click(tiles[2].Find("buy_chest/10_chest/btn_open"));
        // 540 gems are too few for ten heroic chests, so neither gems nor chests change.
        Assert.Equal((540, 0), (Player.GetGem(), Player.GetChest("heroicChest")));

        var buyTen = Driver.CentreOf(tiles[1].Find("buy_chest/10_chest/btn_open"));
        Game.Tap(buyTen);
        // The first tap spends all 540 gems on ten epic chests. The second finds none left and
        // must not push the balance below zero.
        Game.Tap(buyTen);
        Game.Wait(0.5);
        Assert.Equal((0, "x10 chests"), (Player.GetGem(), Game.Text("open_chest/lblNum")));
        Assert.Equal(10, Player.GetDataMission(TrackingIndex.BUY_EPIC_CHEST));

        Game.Click("open_chest/btn_open");
        Claim();
        Assert.Equal("x9 chests", Game.Text("open_chest/lblNum"));
    }

    [Fact]
    public void The_first_legendary_chest_pays_its_achievement()
    {
        Start(player =>
        {
            player.playerInventory.legendaryChest = 1;
            // Start has marked every achievement as completed, so this one is set back to be
            // earned again.
            player.playerAchievement.achivements[(int)AchievementAction.LegendaryDiscover].count = 0;
        });

        Game.Click("open_chest/btn_open");

        // The prize is still unclaimed here, so the 600 coins come from the achievement alone.
        Assert.Equal(VeteranSave.Coins + 600, Player.GetCoin());
    }

    [Fact]
    public void The_free_chest_comes_every_half_hour_and_only_every_other_wait_can_be_skipped()
    {
        Start();
        Game.WatchAd(OpenFree);
        Claim();
        Assert.False(Game.Sees(OpenFree));
        Assert.Matches("^FREE CHEST 29:5[0-9] Get now$", Game.Text("ChestItemType1"));

        // This skips the first wait. The wait that follows the next chest then offers no skip, and
        // the one after that does again.
        Game.WatchAd(GetNow);
        Game.WatchAd(OpenFree);
        Claim();
        // Restarting 29 minutes into the half hour leaves less than a minute, so the timer reads
        // 00 minutes and the rest can be waited out.
        Game.Restart(later: TimeSpan.FromMinutes(29));
        Game.OpenTab("tab_chest");
        Assert.Matches("^FREE CHEST 00:[0-9]{2}$", Game.Text("ChestItemType1"));
        Assert.False(Game.Sees(GetNow) || Game.Sees(OpenFree));

        Game.Until(OpenFree);
        Assert.InRange(RealTimeManager.Instance.UntilFreeChest.TotalSeconds, -1, 1);
        Game.WatchAd(OpenFree);
        Claim();
        Assert.True(Game.Sees(GetNow));
        Assert.Equal(3, Player.GetDataMission(TrackingIndex.OPEN_FREE_CHEST));
    }

    [Fact]
    public void Free_gems_are_paid_on_confirmation_and_come_back_after_two_minutes()
    {
        Start(player => player.playerSave.curFreeGemValue = 5);
        Game.Click("btnFreeGem");
        Game.Wait(0.5);
        Game.WatchAd("FreeGemDialog/btnConfirm");
        // Watching the advertisement only brings up the award dialog. The gems follow when that is
        // confirmed, and two taps pay them once.
        Assert.Equal(VeteranSave.Gems, Player.GetGem());

        var confirm = Driver.CentreOf(Game.Find("AwardDialog/btnConfirm"));
        Game.Tap(confirm);
        Game.Tap(confirm);
        Game.Wait(0.5);
        Assert.Equal(VeteranSave.Gems + 5, Player.GetGem());

        // About 112 of the 120 seconds have passed after this jump and the waits around it, so the
        // button must still refuse and then return within ten.
        Game.JumpClock(TimeSpan.FromSeconds(110));
        Game.Wait(1);
        Game.Click("btnFreeGem");
        Assert.False(Game.Sees("FreeGemDialog"));
        Game.Until("btnFreeGem/GET", seconds: 10);
        Game.Click("btnFreeGem");
        Assert.Matches(@"\b(1 gem|2 gems)\b", Game.Find("lblFreegemContent").Get<Label>().Text);
    }

    [Fact]
    public void The_free_gem_wait_shows_its_last_second_before_the_gems_are_due()
    {
        Start();
        Game.Find("ChestView").Get<ChestView>().OnFreeGem_Reward();
        Game.Step();
        Assert.Equal("02:00", Game.Text("btnFreeGem/WAIT/lblTime"));

        Game.Wait(119.5);
        Assert.False(Game.Sees("btnFreeGem/GET"));
        // Half a second is left and is rounded up to 00:01, so the timer does not read zero while
        // the gems are still held back.
        Assert.Equal("00:01", Game.Text("btnFreeGem/WAIT/lblTime"));

        Game.Wait(0.6);
        Assert.True(Game.Sees("btnFreeGem/GET"));
    }

    [Fact]
    public void Offline_every_ad_button_says_so_and_changes_nothing()
    {
        Start(player => (player.playerInventory.epicChest, player.playerSave.curFreeGemValue) = (1, 5), Offline);
        Refuses(OpenFree);

        Game.Click("btnFreeGem");
        Game.Wait(0.5);
        Refuses("FreeGemDialog/btnConfirm");
        Game.Click("FreeGemDialog/btn_cancel");
        Game.Wait(0.5);
        Assert.True(Game.Sees("btnFreeGem/GET") && Game.Sees(OpenFree));

        // Uses up the free chest without an advertisement, so that GetNow is on offer for the last
        // refusal below.
        ChestKinds.OfItem(ItemId.FreeChest).TakeOne();
        Game.Click("open_chest/btn_open");
        UntilPrize();
        Refuses("btnClaim_x2");
        Claim();
        Refuses(GetNow);

        // Presses an advertisement button, expects the message about being online, closes it, and
        // checks that the button is still there and no balance has moved.
        void Refuses(string button)
        {
            var before = (Player.GetCoin(), Player.GetGem(), Player.GetChest("freeChest"), Player.GetFreeGemValue());
            Game.WatchAd(button);
            Assert.Contains("online for this", Game.Text("CommonDialog"));
            Game.Click("btnOK");
            Game.Wait(0.5);
            Assert.True(Game.Sees(button));
            Assert.Equal(before, (Player.GetCoin(), Player.GetGem(), Player.GetChest("freeChest"), Player.GetFreeGemValue()));
        }
    }

    [Fact]
    public void In_the_tutorial_the_free_chest_needs_no_ad_and_holds_its_first_reward()
    {
        // With the game offline an advertisement could not run, so a reward shows that none was
        // needed.
        Start(settings: Offline);
        Player.SetTutorialStep(2);
        // The tab is left and opened again because Start had already shown it before the tutorial
        // step was set.
        Game.OpenTab("tab_battle");
        Game.OpenTab("tab_chest");

        Game.Click(OpenFree);
        Claim();

        Assert.Equal(VeteranSave.Coins + ConfigManager.configChest[1].GetValueByItem(0), Player.GetCoin());
        Assert.True(Game.Sees(GetNow));
    }
}
