namespace Zorvantide.Tests.Match;

public sealed class DamageTests
{
    [Theory]
    // hit, skill, multiplier, life steal, armour, counter -> loss, heal, armour left
    [InlineData(2, false, 1, 2, 3, 1, 0, 0, 1)]
    [InlineData(4, false, 1, 0, 3, 0, 1, 0, 0)]
    [InlineData(2, false, 2, 0, 3, 0, 1, 0, 1)]
    [InlineData(3, false, 1, 0, 0, 2, 3, -6, 0)]
    [InlineData(2, false, 1, 2, 0, 0, 2, 4, 0)]
    [InlineData(5, true, 2, 5, 3, 0, 2, 2, 0)]
    public void A_hit_passes_armour_then_heals_or_recoils(
        int hit, bool isSkill, int multiplier, int steal, int armor, int counter, int loss, int heal, int armorLeft)
    {
        var attacker = new Fighter { XDame = multiplier, StealLife = steal };
        var defender = new Fighter { Armor = armor, Counter = counter };

        var blow = attacker.Strike(defender, hit, isSkill);

        Assert.Equal((loss, heal, armorLeft), (blow.Rest, blow.Heal, defender.Armor));
    }

    [Theory]
    [InlineData(GameMode.Single, 0, 1)]
    [InlineData(GameMode.Ranked, 0, 2)]
    [InlineData(GameMode.NormalTournament, 1, 2)]
    [InlineData(GameMode.HardTournament, 2, 2)]
    public void The_mode_sets_the_opponents_level_and_what_a_hit_is_worth(int mode, int levelsAhead, int elo)
    {
        using var duel = new Duel(mode);
        var full = ConfigManager.configHeroUpgrade.GetConfigByID(Duel.Autobot)!.GetHPLevel(levelsAhead);

        duel.Board.OnEnemyReceiveDame(1);

        Assert.Equal((full - 1, elo), (duel.Match.CurHPEnemy, duel.Match.eloValue));
        Assert.Equal($"{full - 1}", duel.Game.Text("Enemy/hp_bar"));
        Assert.Equal(mode == GameMode.Ranked, duel.Game.Sees("btn_chat"));
    }

    [Fact]
    public void The_bar_settles_on_the_newest_value()
    {
        using var duel = new Duel();
        foreach (var hp in (int[])[1, 8, 4])
        {
            duel.Match.CurHPHero = hp;
            duel.Game.Wait(0.1);
        }

        duel.Game.Wait(2);

        Assert.Equal(4f / duel.Match.maxHPHero, duel.Game.Find("player_play_field/hp_progress").Get<Image>().FillAmount);
    }

    [Fact]
    public void A_double_knock_out_is_won_and_a_late_hit_changes_nothing()
    {
        using var duel = new Duel();
        var elo = duel.Player.GetElo();
        (duel.Match.CurHPHero, duel.Match.CurHPEnemy) = (1, 1);
        duel.Match.OnCounterDameEnemyHandle(2);

        duel.ScoreOneLine();
        duel.Game.Until(() => !duel.Match.IsUnderway);
        duel.Board.OnSkillDame(3);
        duel.Match.OnSkipTurn();
        duel.Match.QuitGame();
        duel.Game.Until("FinishView", 2.6);

        Assert.Equal(elo - 1, duel.Player.GetElo());
        Assert.False(duel.Game.Sees("DefeatDialog") || duel.Game.Sees("Cell/Cell"));
    }
}
