/*
 * Checks how match results, upgrades and battle rewards change the player's stored progress, and
 * how value listeners are called. The first three tests write through the data manager of a fresh
 * DataRig and read back through its getters or the save objects behind them. The listener test
 * goes through the static DataTrigger instead, whose dictionary belongs to no rig.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class ProgressTests : IDisposable
{
    private readonly DataRig game = new();

    private DataAPIManager Data => game.Data;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Trophies go 0 + 25 - 40 and are held at 0, while the best boss damage stays at the larger of
    /// 30 and 12. Coins come to 5 + 100 + 3 = 108: the bonus of 3 is paid for the won tournament
    /// but not for the lost one.
    /// </summary>
    [Fact]
    public void Results_count_by_mode_and_trophies_stop_at_zero()
    {
        Data.AddDataResult(new() { idModeGame = GameMode.Ranked, trophy = 25, curCoin = 5 }, isWin: true);
        Data.AddDataResult(new() { idModeGame = GameMode.Ranked, trophy = -40 }, isWin: false);
        Data.AddDataResult(new() { idModeGame = GameMode.Boss, curDame = 30 }, isWin: false);
        Data.AddDataResult(new() { idModeGame = GameMode.Boss, curDame = 12 }, isWin: false);
        Data.AddDataResultTournament(
            new() { idModeGame = GameMode.EasyTournament, curMatch = 2, curCoin = 100, bonusReward = 3 }, true);
        Data.AddDataResultTournament(new() { idModeGame = GameMode.HardTournament, curMatch = 1, bonusReward = 3 }, false);

        var info = Data.GetPlayerInfo();
        Assert.Equal((1, 2, 0), (info.rankMatchWin, info.rankMatchTotal, info.singleMatchTotal));
        Assert.Equal((0, 30), (info.trophies, info.bestBossDamage));
        Assert.Equal((1, 0), (info.easyTournamentWin, info.hardTournamentWin));
        Assert.Equal((2, 1, 108), (Data.GetCurrentMatchEasyTournament(), Data.GetCurrentMatchHardTournament(), Data.GetCoin()));
    }

    [Fact]
    public void Level_steps_spend_fragments_and_take_the_next_values_from_the_tables()
    {
        // The hero starts at level 0, so one step gives level 1 and the price at index 0.
        Data.AddLevelHero(4, 0);
        Data.SetFragmentSkillHero(4, 25);
        // A skill starts at level 1, so this step gives level 2 and reads index 1 of the row; 25
        // fragments less the 20 spent leave 5.
        Data.AddLevelSkill(4, 20);

        var hero = Data.GetHeroDataByID(4)!;
        var row = ConfigManager.configSkillUpgrade[4];
        Assert.Equal((1, ConfigManager.configHeroUpgrade[4].price[0]), (hero.level, hero.price));
        Assert.Equal((2, 5), (hero.skill.level, hero.skill.fragment));
        Assert.Equal((row.price[1], row.cooldown[1], row.dame[1]), (hero.skill.price, hero.skill.cooldown, hero.skill.dame));
    }

    [Fact]
    public void Track_counts_wins_on_its_first_unclaimed_step_until_all_are_claimed()
    {
        var steps = ConfigManager.configRewardBattle.records.Count;
        // The list already has a record for each table step, so this one is a surplus.
        Data.GetPlayerSave().lsRewardBattle.Add(new RewardBattleData());
        Data.AddBattleReward();
        Data.AddBattleReward();
        Assert.Equal((0, 2), Data.GetWinCount());
        Data.SetBattleRewardClaimReward(true);
        Assert.Equal((1, 0), Data.GetWinCount());

        // Together with the claim above this makes steps + 1 claims, enough for the surplus record
        // too. The reported step still ends at steps, and a win count of -1 means that nothing is
        // left to claim.
        for (var i = 0; i < steps; i++) Data.SetBattleRewardClaimReward(true);
        Data.AddBattleReward();
        Assert.Equal((steps, -1), Data.GetWinCount());
    }

    [Fact]
    public void Value_listeners_run_in_order_until_their_key_is_removed()
    {
        var heard = new List<string>();
        DataTrigger.RegisterValueChange("CurHPHero", value => heard.Add($"bar {value}"));
        DataTrigger.RegisterValueChange("CurHPHero", value => heard.Add($"label {value}"));
        DataTrigger.TriggerEventData(7, "CurHPHero");
        // Removing the key drops both listeners together, so only the one registered afterwards
        // hears the 3.
        DataTrigger.dicOnValueChange.Remove("CurHPHero");
        DataTrigger.RegisterValueChange("CurHPHero", value => heard.Add($"new {value}"));
        DataTrigger.TriggerEventData(3, "CurHPHero");
        Assert.Equal(["bar 7", "label 7", "new 3"], heard);
    }
}
