using Zorvantide.Tests.Match;

namespace Zorvantide.Tests.Board;

public sealed class PlacingTests
{
    [Fact]
    public void A_row_and_a_column_are_previewed_then_cleared_and_hit_for_two()
    {
        using var duel = new Duel();
        duel.Lay("#", "#", ".#######", "#", "#", "#", "#", "#.#");
        var (tile, model, before) = (duel.Give(Duel.Cube), duel.Board.control.model, duel.Match.CurHPEnemy);
        Sprite? LookOf(int row, int col) => model[new Cell(row, col)].Node.Get<Image>().Sprite;

        duel.Bot.Hold(tile, new Cell(2, 0));
        Assert.Equal(duel.Board.GetPositionBlock(2, 0), duel.Game.Find("Shadow/Shadow").Position);
        Assert.Equal([tile.Sprite, tile.Sprite], [LookOf(2, 7), LookOf(7, 0)]);
        Assert.NotEqual(tile.Sprite, LookOf(7, 2));

        duel.Bot.Drop();
        Assert.Equal(1, duel.Board.GetBlockCountOnMap());
        duel.Game.Until(() => !TurnManager.IsPlayerTurn(duel.Turns.curTurn));
        Assert.Equal(BitBoard.Of(new Cell(7, 2)), duel.Cells);
        Assert.Equal(before - 2, duel.Match.CurHPEnemy);
    }

    [Fact]
    public void A_tap_or_a_drop_that_does_not_fit_sends_the_tile_home()
    {
        using var duel = new Duel();
        duel.Lay(".#");
        var tile = duel.Give(Duel.Square);

        duel.Game.Tap(tile.Node.Position);
        duel.Bot.Place(tile, new Cell(0, 0));
        duel.Bot.Place(tile, new Cell(7, 3));

        Assert.Equal(Duel.Picture(".#"), duel.Cells);
        Assert.True(duel.Board.IsPlayerToMove);
        Assert.Equal(0, Vector2.Distance(tile.InitPos, tile.Node.Position), 0.001);
        Assert.False(duel.Game.Sees("Shadow/Shadow"));
    }

    [Fact]
    public void Neither_the_opponents_tile_nor_one_held_past_the_clock_can_be_placed()
    {
        using var duel = new Duel();
        duel.Bot.Place(duel.Board.ai.lsTile.First(tile => tile.IsShown), new Cell(3, 3));
        Assert.True(duel.Cells.IsEmpty);

        duel.Bot.Hold(duel.Give(Duel.Cube), new Cell(3, 3));
        duel.Game.Until(() => !duel.Board.IsPlayerToMove, 21);
        duel.Game.Move(Pointer.Position + Vector2.UnitX);
        duel.Bot.Drop();

        Assert.True(duel.Cells.IsEmpty);
        Assert.Equal("Skip (2)", duel.Game.Text("btn_skip"));
    }

    [Fact]
    public void Six_lines_count_as_the_longest_streak()
    {
        using var duel = new Duel();
        duel.Lay("...#####", "...#####", "...#####", "###", "###", "###", "###", "###");
        AchievementData Saved(string name) => duel.Player.GetListAchievement().Single(achievement => achievement.name == name);

        duel.Bot.Place(duel.Give(Duel.BigSquare), new Cell(1, 1));

        Assert.Equal((1, 0), (Saved("StreakV").count, Saved("Fatality").progress));
        Assert.True(duel.Board.GetTotalCoin() >= Saved("StreakV").value);
    }

    [Fact]
    public void The_hint_shows_a_scoring_place_after_five_seconds()
    {
        using var duel = new Duel();
        duel.Give(Duel.Cube);
        duel.Skip();
        duel.Game.Until(() => !duel.Cells.IsEmpty);
        duel.Lay("", "####.###");
        duel.Turns.Revive(duel.Turns.curTurn - 1);

        duel.Game.Wait(4.8);
        Assert.False(duel.Game.Sees("cube_glow"));
        duel.Game.Wait(0.4);
        Assert.Equal(0, Vector2.Distance(duel.Board.GetPositionBlock(1, 4), duel.Game.Find("cube_glow").Position), 0.001);
        duel.Game.UntilGone("cube_glow", 1);
        duel.Game.Until("cube_glow", 0.3);
    }

    [Fact]
    public void Angels_spare_a_block_that_took_the_place_of_one_they_picked()
    {
        using var duel = new Duel(hero: Duel.Bunnie);
        duel.Lay("#######.");
        duel.Board.SkillBunnie(7);
        duel.Bot.Place(duel.Give(Duel.Cube), new Cell(0, 7));
        duel.Game.Wait(0.5);
        duel.Lay("##");

        duel.Game.Wait(4.6);

        Assert.Contains("Bunnie_SkillExplosion", duel.Game.Heard);
        Assert.Equal(Duel.Picture("##"), duel.Cells & Duel.Picture("##"));
    }

    [Fact]
    public void Hidden_blockers_of_the_first_match_take_room_but_complete_no_line()
    {
        using var game = Driver.Veteran();
        var (board, lines) = (BoardView.Instance, new List<int>());
        ViewManager.Instance.currentView?.Node.SetActive(false);
        MenuControl.Instance.Node.SetActive(false);
        board.OnSetupTutorial(game.Stage.Add(new Node("tray").At(0, -320)));
        board.OnDamageEnemyHandle += (dame, _) => lines.Add(dame);
        var tile = board.CreateBoardByTutorialStep("0066660000555500005555000055550000222200001111000011110000999900", 3, null);
        game.Wait(0.4);

        new MatchBot(game).Place(tile, new Cell(4, 2));
        game.Wait(0.2);
        new MatchBot(game).Place(tile, new Cell(4, 3));

        Assert.Equal([4], lines);
    }
}
