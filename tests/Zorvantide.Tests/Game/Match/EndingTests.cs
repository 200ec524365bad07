namespace Zorvantide.Tests.Match;

public sealed class EndingTests
{
    [Fact]
    public void Third_skip_loses_the_match_and_a_revive_leaves_three_tenths()
    {
        using var duel = new Duel();
        for (var i = 0; i < 3; i++)
            duel.Skip();

        duel.Revive();

        Assert.Equal((2, "Skip (3)", true), (duel.Match.CurHPHero, duel.Game.Text("btn_skip"), duel.Board.IsPlayerToMove));
    }

    [Fact]
    public void A_ranked_loss_offers_no_second_chance()
    {
        using var duel = new Duel(GameMode.Ranked);

        duel.Board.OnEnemySkillDame(99);
        duel.Game.Wait(4.4);
        duel.Game.Escape();

        Assert.Empty(DialogManager.Instance.ListShow.OfType<PauseDialog>());
        Assert.False(duel.Game.Sees("SecondChanceDialog") || duel.Game.Sees("DefeatDialog"));
        duel.Game.Until("DefeatDialog", 0.2);
    }

    [Fact]
    public void After_a_fall_on_the_players_own_turn_the_opponent_plays_the_revived_turn()
    {
        using var duel = new Duel(enemy: Duel.AlphaX);
        duel.Match.enemyBaseControl.isUseSkill = true;
        duel.Board.OnEnemySkillDame(99);

        duel.Revive();

        Assert.False(duel.Board.IsPlayerToMove);
        duel.Bot.UntilMyTurn();
        Assert.False(duel.Cells.IsEmpty);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, 2)]
    public void A_stuck_player_is_revived_with_a_new_hand_and_some_hit_points(int before, int after)
    {
        using var duel = new Duel();
        duel.Give(Duel.BigSquare);
        duel.Skip();
        duel.Game.Until(() => !duel.Cells.IsEmpty);
        duel.Lay(Duel.Sieve);
        duel.Turns.Revive(duel.Turns.curTurn - 1);
        Assert.All(MatchBot.Hand, tile => Assert.True(tile.isGrayScale));
        duel.Game.Until(() => !duel.Match.IsUnderway, 0.6);
        duel.Match.CurHPHero = before;
        duel.Lay();

        duel.Revive();

        Assert.Equal((after, true), (duel.Match.CurHPHero, duel.Board.IsPlayerToMove));
        duel.Game.Wait(9);
        Assert.True(duel.Cells.IsEmpty);
    }

    [Fact]
    public void A_stuck_opponent_loses()
    {
        using var duel = new Duel();
        duel.Lay(Duel.Sieve);
        duel.GiveOpponent(Duel.Square);

        duel.Game.Click("btn_skip");

        duel.Game.Until("FinishView", 3.2);
    }

    [Fact]
    public void A_skills_last_tick_survives_a_revive()
    {
        using var duel = new Duel(hero: Duel.Sharker);
        duel.Cast();
        duel.Skip();
        duel.Bot.UntilMyTurn();
        Assert.True(duel.Match.xDame > 1);
        duel.Board.OnEnemySkillDame(99);

        duel.Revive();

        Assert.Equal(1, duel.Match.xDame);
    }

    [Fact]
    public void Giving_up_calls_off_the_opponents_move_and_ends_in_defeat()
    {
        using var duel = new Duel();
        duel.Skip();
        duel.Game.Until(() => duel.Board.ai.currentState is FSMMoveTileState);
        duel.Game.Click("btn_pause");
        duel.Game.Wait(0.5);

        duel.Game.Click("btnGiveUp");

        duel.Game.Until("DefeatDialog", 0.6);
        Assert.True(duel.Cells.IsEmpty);
    }

    [Fact]
    public void An_erratic_player_gets_through_several_matches_in_a_row()
    {
        using var soak = new Soak(seed: 5);
        for (var i = 0; i < 4; i++)
            soak.PlayNext();

        Assert.Equal(4, soak.Played);
    }
}
