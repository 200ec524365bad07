/*
 * Covers the ways a match can end, through skips, damage, a stuck hand or giving up, and what a
 * revive restores or calls off. Most tests bring the hero down with OnEnemySkillDame(99) and then
 * call Bout.Revive, which waits for the second chance dialog, accepts it and waits until the match
 * is underway again. Pending skills, moves and turns must be set up before the fall, since the
 * tests ask what becomes of them afterwards.
 */
namespace Zorvantide.Tests.Matches;

public sealed class EndingTests
{
    [Fact]
    public void Third_skip_runs_out_of_skips_and_loses_the_match_and_a_revive_leaves_three_tenths()
    {
        using var bout = new Bout();
        for (var i = 0; i < 3; i++)
            bout.Skip();
        Assert.Equal("Out of skips!", bout.Game.Text("panel_skip"));

        bout.Revive();

        Assert.Equal((2, "Skip (3)", true), (bout.Match.CurHPHero, bout.Game.Text("btn_skip"), bout.Board.IsPlayerToMove));
    }

    [Fact]
    public void A_ranked_loss_offers_no_second_chance()
    {
        using var bout = new Bout(GameMode.Ranked);

        bout.Board.OnEnemySkillDame(99);
        // The defeat is due between about 4.4 and 4.6 seconds after the blow, so this stops just
        // short of it to show that neither dialog came earlier and that Escape opens no pause.
        bout.Game.Wait(4.4);
        bout.Game.Escape();

        Assert.Empty(DialogManager.Instance.ListShow.OfType<PauseDialog>());
        Assert.False(bout.Game.Sees("SecondChanceDialog") || bout.Game.Sees("DefeatDialog"));
        bout.Game.Until("DefeatDialog", 0.2);
    }

    [Fact]
    public void After_a_fall_on_the_players_own_turn_the_opponent_plays_the_revived_turn()
    {
        using var bout = new Bout(enemy: Bout.AlphaX);
        bout.Match.enemyBaseControl.isUseSkill = true;
        bout.Board.OnEnemySkillDame(99);

        bout.Revive();

        Assert.False(bout.Board.IsPlayerToMove);
        bout.Bot.UntilMyTurn();
        // The player has placed nothing, so any filled cell is the opponent's move.
        Assert.False(bout.Cells.IsEmpty);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, 2)]
    public void A_stuck_player_is_revived_with_a_new_hand_and_some_hit_points(int before, int after)
    {
        using var bout = new Bout();
        bout.Give(Bout.BigSquare);
        bout.Skip();
        // Waits for the opponent's tile to land, so that its move cannot alter the sieve laid
        // next.
        bout.Game.Until(() => !bout.Cells.IsEmpty);
        bout.Lay(Bout.Sieve);
        // Starts the turn anew on a board where a big square fits nowhere, which greys the hand
        // and ends the match.
        bout.Turns.Revive(bout.Turns.curTurn - 1);
        Assert.All(MatchBot.Hand, tile => Assert.True(tile.isGrayScale));
        bout.Game.Until(() => !bout.Match.IsUnderway, 0.6);
        // The revive lifts 0 to 2 but leaves 5 alone, so its hit points are a minimum here.
        bout.Match.CurHPHero = before;
        bout.Lay();

        bout.Revive();

        Assert.Equal((after, true), (bout.Match.CurHPHero, bout.Board.IsPlayerToMove));
        // An opponent's move left over from before the revive would fill cells during this wait.
        bout.Game.Wait(9);
        Assert.True(bout.Cells.IsEmpty);
    }

    [Fact]
    public void A_stuck_opponent_loses()
    {
        using var bout = new Bout();
        bout.Lay(Bout.Sieve);
        bout.GiveOpponent(Bout.Square);

        bout.Game.Click("btn_skip");

        bout.Game.Until("FinishView", 3.2);
    }

    [Fact]
    public void A_skills_last_tick_survives_a_revive()
    {
        using var bout = new Bout(hero: Bout.Sharker);
        bout.Cast();
        bout.Skip();
        bout.Bot.UntilMyTurn();
        // The multiplier must still be raised here, or the final check would pass without the last
        // tick.
        Assert.True(bout.Match.xDame > 1);
        bout.Board.OnEnemySkillDame(99);

        bout.Revive();

        Assert.Equal(1, bout.Match.xDame);
    }

    [Fact]
    public void After_a_revive_an_opponents_angels_still_hand_the_turn_back()
    {
        using var bout = new Bout(enemy: Bout.Bunnie);
        bout.Board.OnEnemySkillDame(99);
        bout.Revive();
        bout.Bot.UntilMyTurn();

        bout.IdleUntil(() => bout.Game.Heard.Contains("Bunnie_SkillExplosion"));

        Assert.True(bout.Board.IsPlayerToMove);
    }

    [Fact]
    public void A_barrage_called_in_the_last_life_does_not_fall_on_the_revived_hero()
    {
        using var bout = new Bout(enemy: Bout.AlphaX);
        // The barrage is called first and the hero falls at once, so its hits are still to come
        // when the revive happens.
        bout.Match.enemyBaseControl.OnSkillEnemy(level: 1, bout.Match.heroBaseControl.Node);
        bout.Board.OnEnemySkillDame(99);

        bout.Revive();
        bout.Game.Wait(2);

        Assert.Equal((2, true), (bout.Match.CurHPHero, bout.Match.IsUnderway));
    }

    [Fact]
    public void Giving_up_calls_off_the_opponents_move_and_ends_in_defeat()
    {
        using var bout = new Bout();
        bout.Skip();
        // Giving up while the tile is on its way shows that it does not land: Skip emptied the
        // board, and it must still be empty at the end.
        bout.Game.Until(() => bout.Board.ai.currentState is FSMMoveTileState);
        bout.Game.Click("btn_pause");
        bout.Game.Wait(0.5);

        bout.Game.Click("btnGiveUp");

        bout.Game.Until("DefeatDialog", 0.6);
        Assert.True(bout.Cells.IsEmpty);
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
