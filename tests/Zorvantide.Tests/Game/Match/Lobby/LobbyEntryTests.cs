/*
 * Checks what the lobby does when the player enters it: landing a fresh win on the reward track,
 * opening the chest, counting down the wait, and showing the daily bonus and gifts. Tests shape
 * the save in Start or through Player afterwards, and then call EnterAgain, because leaving and
 * returning is what makes the lobby look at the new state. Some checks depend on the win's flight,
 * which takes one second, longer than the 0.4 seconds EnterAgain waits after returning.
 */
namespace Zorvantide.Tests.Lobby;

public sealed class LobbyEntryTests : LobbyBench
{
    [Fact]
    public void A_win_counts_once_even_if_the_lobby_is_left_before_it_lands()
    {
        Start();
        Player.SetIsWinMatch(true);
        EnterAgain();
        // Leaves while the win is still in flight. The second visit must neither lose it nor add
        // it twice, so the track reads 1 and not 0 or 2.
        EnterAgain();
        Game.Wait(3);

        Assert.Equal("1/3", Game.Text("chest_now/lblNum"));
    }

    [Fact]
    public void A_landing_win_bounces_the_chest_from_its_large_size_and_then_settles_it_back()
    {
        Start();
        var chest = Game.Find("reward_chest/icon_chest");
        float rest = chest.Scale.X;
        Player.SetIsWinMatch(true);
        EnterAgain();
        Game.Until("gain_exp_particle");
        long flight = Game.Frames;

        // Seconds from the start of the flight, which lands after one.
        foreach (var (at, scale) in ((double, float)[])[(1.2, 1.2f), (1.45, 0.7f), (1.6, rest)])
        {
            // Steps up to a moment counted from the start of the flight, less the frames already
            // spent, so rounding does not build up between the checks.
            Game.Step((int)(at * Stage.FrameRate - (Game.Frames - flight)));
            Assert.Equal(scale, chest.Scale.X, 0.03f);
        }
    }

    [Fact]
    public void The_last_win_opens_the_chest_once_and_not_under_a_dialog()
    {
        // Two wins are saved, so the one set next is the third and fills the track.
        Start(player => player.playerSave.lsRewardBattle[0].curWin = 2);
        Player.SetIsWinMatch(true);
        EnterAgain();
        // The gift's dialog is open when the win lands, and the chest has to wait until it is
        // closed.
        Game.Click("btnSuperGift");
        Game.Wait(4);
        Assert.Empty(Views);

        CloseDialogs();
        Game.Wait(2);
        var chest = Assert.IsType<ChestItemParam>(Assert.Single(Views).Param);
        var slots = ConfigManager.configRewardBattle[1];
        Assert.Equal((ItemId.FreeChest, GameDefines.ChestID.BattleChest), (chest.idChest, chest.typeChest));
        // The prize slot may differ from run to run, so the item and amount are compared with the
        // slot that the chest itself names.
        Assert.Equal((slots.itemId[chest.index], slots.amount[chest.index]), (chest.idItem, chest.value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_wait_or_an_ad_the_track_shows_the_saved_wins(bool byAd)
    {
        Start(player => player.playerSave.lsRewardBattle[0].curWin = 1);
        // The 30 spare seconds keep the clock at 30:00 while the lobby is entered again. Hours run
        // past 24 instead of turning into days.
        RealTimeManager.Instance.SaveLastReceiveBattleReward(waitSeconds: 30 * 3600 + 30);
        EnterAgain();
        Assert.StartsWith("30:00:", Game.Text("lblTime"), StringComparison.Ordinal);

        if (byAd)
            Game.Click("btn_get_now");
        else
            Game.JumpClock(TimeSpan.FromHours(31));
        Game.Until("chest_now");

        Assert.Equal("1/3", Game.Text("chest_now/lblNum"));
        Assert.True(RealTimeManager.Instance.CanGetNextBattleReward());
    }

    [Fact]
    public void Offline_get_now_only_says_so_and_the_wait_goes_on()
    {
        Start(options: new DriverOptions { Settings = """{ "offline": true }""" });
        RealTimeManager.Instance.SaveLastReceiveBattleReward(waitSeconds: 600);
        EnterAgain();

        Game.Click("btn_get_now");
        Assert.Equal("No connection", Game.Text("CommonDialog/txtTitle"));
        Game.Click("btnOK");
        Game.Wait(0.5);

        Assert.True(Game.Sees("btn_get_now"));
        Assert.False(RealTimeManager.Instance.CanGetNextBattleReward());
    }

    [Fact]
    public void A_finished_track_is_hidden()
    {
        Start(player => player.playerSave.lsRewardBattle.ForEach(step => step.isClaim = true));
        Assert.False(Game.Sees("reward_chest"));
    }

    /// <summary>
    /// Step 0 gets nothing. At steps 1 and 2 the tutorial follows the bonus, but a win waiting to
    /// land at step 2 leaves it out, and at step 4 the bonus comes alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, new DialogIndex[0])]
    [InlineData(1, false, new[] { DialogIndex.RewardGoldMembershipDialog, DialogIndex.TutorialIngameDialog })]
    [InlineData(2, false, new[] { DialogIndex.RewardGoldMembershipDialog, DialogIndex.TutorialIngameDialog })]
    [InlineData(2, true, new[] { DialogIndex.RewardGoldMembershipDialog })]
    [InlineData(4, false, new[] { DialogIndex.RewardGoldMembershipDialog })]
    public void A_new_day_greets_all_but_a_newcomer_with_the_bonus(int tutorialStep, bool hasWon, DialogIndex[] dialogs)
    {
        Start();
        Player.SetTutorialStep(tutorialStep);
        Player.SetIsWinMatch(hasWon);
        Game.JumpClock(TimeSpan.FromDays(1));
        EnterAgain();

        Assert.Equal(dialogs, Dialogs.Select(shown => shown.Index));
    }

    /// <summary>
    /// The super gift stays hidden until the daily one is taken, and goes away once the third has
    /// been claimed.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, false)]
    [InlineData(true, 2, false, true)]
    [InlineData(true, 3, false, false)]
    public void Three_super_gifts_follow_the_daily_one(bool dailyTaken, int superTaken, bool seesDaily, bool seesSuper)
    {
        Start(player => (player.playerSave.isGetDailyGift, player.playerSave.curSuperGift) = (dailyTaken, superTaken));
        Assert.Equal((seesDaily, seesSuper), (Game.Sees("btnDailyGifts"), Game.Sees("btnSuperGift")));
    }
}
