/*
 * Checks how a hit turns into lost hit points, healing and armour, first on bare fighters and then
 * in a running match. The match tests build a Bout, which starts at the player's turn with an
 * empty board, and call the board's and the match's handlers directly, so that the size and order
 * of the blows are known.
 */
namespace Zorvantide.Tests.Matches;

public sealed class DamageTests
{
    /// <summary>
    /// In the third row the hit counts 2 * 2 = 4 against 3 armour, so 1 gets through, yet armour
    /// drops by the plain 2 and 1 is left. A skill ignores the multiplier and the steal factor: 5 -
    /// 3 = 2 is lost and 2 is healed. A counter of 2 turns a loss of 3 into a heal of -6.
    /// </summary>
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
        using var bout = new Bout(mode);
        var full = ConfigManager.configHeroUpgrade.GetConfigByID(Bout.Autobot)!.GetHPLevel(levelsAhead);

        bout.Board.OnEnemyReceiveDame(1);

        Assert.Equal((full - 1, elo), (bout.Match.CurHPEnemy, bout.Match.eloValue));
        Assert.Equal($"{full - 1}", bout.Game.Text("Enemy/hp_bar"));
        Assert.Equal(mode == GameMode.Ranked, bout.Game.Sees("btn_chat"));
    }

    [Fact]
    public void The_bar_settles_on_the_newest_value()
    {
        using var bout = new Bout();
        // The values come 0.1 seconds apart and go up and then down, so an older change that
        // finishes late would leave the bar off 4.
        foreach (var hp in (int[])[1, 8, 4])
        {
            bout.Match.CurHPHero = hp;
            bout.Game.Wait(0.1);
        }

        bout.Game.Wait(2);

        Assert.Equal(4f / bout.Match.maxHPHero, bout.Game.Find("player_play_field/hp_progress").Get<Image>().FillAmount);
    }

    [Fact]
    public void A_double_knock_out_is_won_and_a_late_hit_changes_nothing()
    {
        using var bout = new Bout();
        var elo = bout.Player.GetElo();
        (bout.Match.CurHPHero, bout.Match.CurHPEnemy) = (1, 1);
        // The counter makes the player's own winning line strike back, which brings both sides
        // down with one blow.
        bout.Match.OnCounterDameEnemyHandle(2);

        bout.ScoreOneLine();
        bout.Game.Until(() => !bout.Match.IsUnderway);
        bout.Board.OnSkillDame(3);
        bout.Match.OnSkipTurn();
        bout.Match.QuitGame();
        bout.Game.Until("FinishView", 2.6);

        Assert.Equal(elo - 1, bout.Player.GetElo());
        Assert.False(bout.Game.Sees("DefeatDialog") || bout.Game.Sees("Cell/Cell"));
    }
}
