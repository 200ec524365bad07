/*
 * Checks the dialogs that close a match: how coins are doubled and paid, how trophies, rating and
 * boss damage change, and what is shown or heard. The tests go through Open, which enters a match
 * view, shows the chosen dialog with a GamePlayDialogParam and returns that same object. The
 * dialog changes the object's curCoin, so tests compare it with the labels and with the saved data
 * read through DataAPIManager.
 */
namespace Zorvantide.Tests.Matches;

public sealed class ResultTests
{
    private static DataAPIManager Data => DataAPIManager.Instance;

    [Theory]
    [InlineData(DialogIndex.VictoryDialog, GameMode.Single)]
    [InlineData(DialogIndex.DefeatDialog, GameMode.Single)]
    [InlineData(DialogIndex.BossResultDialog, GameMode.Boss)]
    public void A_result_is_doubled_once_and_paid_once(DialogIndex index, int mode)
    {
        using var game = Driver.Veteran();
        Data.GetListAchievement().ForEach(record => record.value = 0);
        var result = Open(game, index, mode, coins: 40);
        var dialog = (ResultDialog)DialogManager.Instance.dicDialog[index];
        // Read after opening, so it includes whatever the dialog itself has added to the 40 coins.
        int shown = result.curCoin;

        // Closing the ad early through show/btnClose must leave the coins as they were, with the
        // doubling still on offer for the second click.
        game.Click("btnClaim_x2");
        game.Until("AdInterlude/show");
        game.Click("show/btnClose");
        game.Wait(1);
        Assert.Equal(shown, result.curCoin);

        game.Click("btnClaim_x2");
        game.Until("ADS_done/btnClaim");
        // The reward callback is invoked by hand on top of the ad that has just finished. The
        // label must still read twice the shown amount, not four times, so a repeated callback
        // must have no effect.
        dialog.OnClaimX2_Reward(true);
        game.Wait(1);
        Assert.Equal($"{2 * shown}", game.Text(mode == GameMode.Boss ? "Reward/lblNum" : "reward/lblCoin"));

        // The position is taken before the first tap, so the second tap can land on the same spot
        // even if the button has gone by then. Two taps and a direct OnClaim make three claims,
        // yet the balance may grow by 2 * shown only once.
        var claim = Driver.CentreOf(game.Find("ADS_done/btnClaim"));
        game.Tap(claim);
        game.Tap(claim);
        dialog.OnClaim();
        Assert.Equal(VeteranSave.Coins + 2 * shown, Data.GetCoin());
        Assert.Equal(ViewIndex.BattleView, ViewManager.Instance.currentView!.viewIndex);

        game.Wait(1);
        // Dialogs are looked up in dicDialog by index, so state left from the previous result
        // could carry over. Opening again must offer the doubling anew.
        Open(game, index, mode, coins: 40);
        Assert.True(game.Sees("btnClaim_x2"));
    }

    /// <summary>
    /// A player with no ranked matches gets the join dialog after a win or a defeat. After that the
    /// league boundary decides: 190 + 30 = 220 promotes, 505 - 16 = 489 relegates, and 200 + 28 =
    /// 228 stays put. A defeat at 3 trophies stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 30, "RankedJoinDialog", "rank_1")]
    [InlineData(false, 0, 0, 0, "RankedJoinDialog", "rank_1")]
    [InlineData(true, 5, 190, 220, "RankedPromotionDialog", "rank_2")]
    [InlineData(false, 5, 505, 489, "RankedRelegatedDialog", "rank_2")]
    [InlineData(true, 5, 200, 228, null, null)]
    [InlineData(false, 5, 3, 0, null, null)]
    public void Trophies_move_the_player_between_leagues(
        bool isWin, int played, int before, int after, string? dialog, string? cup)
    {
        using var game = Driver.Veteran(save => (save.playerInfo.rankMatchTotal, save.playerInfo.trophies) = (played, before));
        Open(game, isWin ? DialogIndex.VictoryDialog : DialogIndex.DefeatDialog, GameMode.Ranked, coins: 1);
        game.Click("btnClaim");
        game.Wait(1);

        // Reads the trophies from the written save rather than from memory, which proves that
        // claiming stored them.
        Assert.Equal(after, SaveFormat.Read(game.Saved(PlayerDataLocal.Key)!)!.playerInfo.trophies);
        if (dialog is not null)
        {
            Assert.Contains(cup, Sight.Visible(game.Find(dialog)).Select(node => node.TryGet<Image>()?.Sprite?.Name));
            game.Click($"{dialog}/btnClaim");
            game.Wait(1);
        }

        // For the rows without a dialog this also shows that no league dialog was opened.
        Assert.Empty(DialogManager.Instance.ListShow);
        Assert.True(game.Sees(nameof(BattleView)));
    }

    [Fact]
    public void A_losing_streak_costs_ever_more_rating_and_only_an_empty_defeat_takes_the_back_key()
    {
        using var game = Driver.Veteran();
        int elo = Data.GetElo();
        // The two empty defeats offer no doubling and close on the back key. The third carries 5
        // coins and has to stay open, so that the key cannot discard them.
        for (int loss = 0; loss < 2; loss++)
        {
            Open(game, DialogIndex.DefeatDialog, GameMode.Single, coins: 0);
            Assert.False(game.Sees("btnClaim_x2"));
            game.Escape();
            game.UntilGone(nameof(DefeatDialog), seconds: 1);
        }

        Open(game, DialogIndex.DefeatDialog, GameMode.Single, coins: 5);
        game.Escape();
        game.Wait(1);
        Assert.True(game.Sees(nameof(DefeatDialog)));
        // The three defeats cost 30 rating together. The third dialog is still open here, so the
        // rating is charged before its reward is claimed.
        Assert.Equal(elo - 30, Data.GetElo());
    }

    [Fact]
    public void The_reward_track_comes_back_when_its_wait_is_over()
    {
        using var game = Driver.Veteran();
        RealTimeManager.Instance.SaveLastReceiveBattleReward(waitSeconds: 60);
        Open(game, DialogIndex.VictoryDialog, GameMode.Single, coins: 0);
        Assert.False(game.Sees("VictoryDialog/reward_chest"));
        game.Click("btnClaim");

        // Two minutes is well past the 60 seconds set above, so the next victory shows the track
        // again.
        game.JumpClock(TimeSpan.FromMinutes(2));
        game.Wait(1);
        Open(game, DialogIndex.VictoryDialog, GameMode.Single, coins: 0);
        Assert.Equal("1/3", game.Text("VictoryDialog/reward_chest/chest_now"));
    }

    /// <summary>
    /// The stored best is 50. Equalling it shows no Best_effect, 51 does, and the damage label
    /// shows the match's damage either way.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void Only_more_damage_than_ever_is_a_new_best(int damage, bool isNewBest)
    {
        using var game = Driver.Veteran(save => save.playerInfo.bestBossDamage = 50);
        Open(game, DialogIndex.BossResultDialog, GameMode.Boss, coins: 0, damage);

        Assert.Equal(isNewBest, game.Sees("Best_effect"));
        Assert.Equal($"{damage}", game.Text("Best_damage/lblDamage"));
        Assert.Equal(damage, Data.GetDameBoss());
    }

    [Theory]
    [InlineData(DialogIndex.VictoryDialog, GameMode.Single, false)]
    [InlineData(DialogIndex.BossResultDialog, GameMode.Boss, false)]
    [InlineData(DialogIndex.DefeatDialog, GameMode.Single, true)]
    public void Only_the_defeat_clicks_when_its_claim_is_pressed(DialogIndex index, int mode, bool clicks)
    {
        using var game = Driver.Veteran();
        Open(game, index, mode, coins: 40);
        // Clears the sounds made while opening, so that only those of the claim are judged.
        game.Heard.Clear();

        game.Click("btnClaim");

        Assert.Equal(clicks, game.Heard.Contains("Click"));
    }

    [Fact]
    public void A_new_best_lands_as_a_yellow_seal()
    {
        using var game = Driver.Veteran(save => save.playerInfo.bestBossDamage = 50);
        // Opened without settling, because the stamp's animation is over within 0.3 seconds and
        // the usual one-second wait would miss its start. After a single step the seal is still
        // more than five times its final size.
        Open(game, DialogIndex.BossResultDialog, GameMode.Boss, coins: 40, damage: 51, settle: false);
        var stamp = DialogManager.Instance.dicDialog[DialogIndex.BossResultDialog].Node.Find("Best_effect");
        game.Step();

        Assert.Equal((new Color(1, 1, 0), 1f), (stamp.Find<Image>("seal").Color, stamp.Alpha));
        Assert.True(stamp.Scale.X > 5);
        game.Wait(0.3);
        Assert.Equal(1, stamp.Scale.X, 0.001);
    }

    [Theory]
    [InlineData(DialogIndex.VictoryDialog, GameMode.Single, "reward/lblCoin")]
    [InlineData(DialogIndex.DefeatDialog, GameMode.Single, "reward/lblCoin")]
    [InlineData(DialogIndex.BossResultDialog, GameMode.Boss, "Reward/lblNum")]
    [InlineData(DialogIndex.ChampionDialog, GameMode.HardTournament, "reward/lblCoin")]
    public void The_coins_are_written_out_at_once_and_again_when_doubled(DialogIndex index, int mode, string label)
    {
        using var game = Driver.Veteran();
        var result = Open(game, index, mode, coins: 1234, settle: false);
        var dialog = (ResultDialog)DialogManager.Instance.dicDialog[index];
        // One frame is all the label gets, so a number that counted up gradually would fail here.
        game.Step();
        Assert.Equal(GameUtils.FormatNumber(result.curCoin), game.Text(label));

        dialog.OnClaimX2_Reward(true);
        game.Step();
        Assert.Equal(GameUtils.FormatNumber(result.curCoin), game.Text(label));
        // The lower bound is 2 * 1234 = 2468. It is not an exact value because the dialog may have
        // added coins of its own before the doubling.
        Assert.True(result.curCoin >= 2468);
    }

    [Theory]
    [InlineData(DialogIndex.VictoryDialog, 0, "0")]
    [InlineData(DialogIndex.VictoryDialog, 12, "+12")]
    [InlineData(DialogIndex.DefeatDialog, -8, "-8")]
    [InlineData(DialogIndex.DefeatDialog, 3, "3")]
    public void Only_a_victory_marks_its_trophies_with_a_plus(DialogIndex index, int change, string shown)
    {
        using var game = Driver.Veteran(save => (save.playerInfo.rankMatchTotal, save.playerInfo.trophies) = (5, 0));
        // Win and loss both get the row's change, so the sign shown depends on the dialog and not
        // on which of the two values it reads. The player has 0 trophies, yet the defeat shows the
        // full -8.
        var league = ConfigManager.configRank[1];
        (league.trophyWin, league.trophyLose) = (change, change);
        Open(game, index, GameMode.Ranked, coins: 10);

        Assert.Equal(shown, game.Text("ranked_trophy/lblTrophy"));
    }

    /// <summary>
    /// Enters IngameView before showing the dialog, as a real match would. Callers keep the
    /// returned object to follow curCoin, and pass settle: false when they need to see the first
    /// frames. Tournament modes also get the bonus reward and item from configMode.
    /// </summary>
    private static GamePlayDialogParam Open(
        Driver game, DialogIndex dialog, int mode, int coins, int damage = 0, bool settle = true)
    {
        var result = new GamePlayDialogParam { idModeGame = mode, idHero = 1, idEnemy = 2, curCoin = coins, curDame = damage };
        if (GameMode.IsTournament(mode))
            (result.bonusReward, result.idItemBonus) = (ConfigManager.configMode[mode].reward, ConfigManager.configMode[mode].idItem);
        game.JumpTo(ViewIndex.IngameView, new GamePlayParam { idModeGame = mode, idHero = 1, idEnemy = 2 });
        game.JumpTo(dialog, result);
        if (settle)
            game.Wait(1);
        return result;
    }
}
