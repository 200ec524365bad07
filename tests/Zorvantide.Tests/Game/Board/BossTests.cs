using Zorvantide.Tests.Match;

namespace Zorvantide.Tests.Board;

public sealed class BossTests
{
    [Fact]
    public void A_hit_is_counted_and_the_dropped_blocks_cost_the_player_room()
    {
        using var duel = new Duel(GameMode.Boss);

        duel.ScoreOneLine();
        duel.Bot.UntilMyTurn();

        var dropped = duel.Match.bossControl.tileCount;
        Assert.Equal(dropped, duel.Cells.Count);
        Assert.Equal(100 - dropped, duel.Match.CurHPHero);
        Assert.Equal(("1", "1"), (duel.Game.Text("currentDamage/lblDamage"), duel.Game.Text("bestDamage/lblDamage")));
    }

    [Fact]
    public void Skill_hits_during_the_flinch_and_the_stomping_neither_stall_nor_repeat_the_drop()
    {
        using var duel = new Duel(GameMode.Boss);
        var turn = duel.Turns.curTurn;
        duel.ScoreOneLine();
        duel.Game.Until(() => duel.Match.BossDame == 1);

        duel.Board.OnSkillDame(2);
        duel.Game.Until("BossLanding/BossLanding");
        duel.Board.OnSkillDame(2);
        duel.Game.Heard.Clear();
        duel.Bot.UntilMyTurn();

        Assert.Equal((turn + 2, 5), (duel.Turns.curTurn, duel.Match.BossDame));
        Assert.Equal(duel.Match.bossControl.tileCount, duel.Cells.Count);
        Assert.True(duel.Game.Heard.Count(sound => sound == "Boss_Earthquake") < duel.Match.bossControl.tileCount);
    }

    [Fact]
    public void Armour_blows_the_drop_away()
    {
        using var duel = new Duel(GameMode.Boss, Duel.BigBoar);
        duel.Cast();

        duel.Skip();
        duel.Bot.UntilMyTurn();

        Assert.True(duel.Cells.IsEmpty);
    }

    [Fact]
    public void The_boss_drops_no_more_than_there_is_room_for()
    {
        using var duel = new Duel(GameMode.Boss);
        duel.Match.bossControl.tileCount = 10;
        duel.Lay(".#######", "#.######", "##.#####", "###.####", "####.###", "#####.##", "######.#", "#######.");

        duel.Game.Click("btn_skip");
        duel.Bot.UntilMyTurn();

        Assert.True(duel.Cells.IsEmpty);
    }

    [Fact]
    public void A_revive_after_the_third_skip_thins_the_board_and_is_the_players_turn()
    {
        using var duel = new Duel(GameMode.Boss);
        for (var i = 0; i < 3; i++)
            duel.Skip();
        duel.Lay(Duel.Sieve[..5]);

        duel.Revive();
        Assert.Equal((19, 81, true), (duel.Cells.Count, duel.Match.CurHPHero, duel.Board.IsPlayerToMove));

        duel.Game.Wait(0.5);
        duel.Skip();
        duel.Bot.UntilMyTurn();
        Assert.Equal(duel.Match.bossControl.tileCount, duel.Cells.Count);
    }
}
