/*
 * Plays tiles on a real board and follows what comes of it: preview, clearing, damage, awards,
 * hints, the angels' skill and the end of a match. Most tests lay a picture of the board, give the
 * player a tile and let the Bot hold, drop or place it. Two views of the board matter throughout.
 * GetBlockCountOnMap drops a block as soon as it is doomed, while Cells keeps it until it has
 * really gone. Waits just before and just after an effect pin down its moment.
 */
namespace Zorvantide.Tests.Matches;

public sealed class PlacingTests
{
    [Fact]
    public void A_row_and_a_column_are_previewed_then_cleared_and_hit_for_two()
    {
        using var bout = new Bout();
        // Row 2 lacks only column 0, and column 0 lacks only row 2, so a cube at (2, 0) completes
        // both. The extra block at (7, 2) lies on neither line.
        bout.Lay("#", "#", ".#######", "#", "#", "#", "#", "#.#");
        var (tile, model, before) = (bout.Give(Bout.Cube), bout.Board.control.model, bout.Match.CurHPEnemy);
        Sprite? LookOf(int row, int col) => model[new Cell(row, col)].Node.Get<Image>().Sprite;

        bout.Bot.Hold(tile, new Cell(2, 0));
        Assert.Equal(bout.Board.GetPositionBlock(2, 0), bout.Game.Find("Shadow/Shadow").Position);
        // The preview gives the blocks of both lines the held tile's picture, checked here at the
        // far end of each.
        Assert.Equal([tile.Sprite, tile.Sprite], [LookOf(2, 7), LookOf(7, 0)]);
        Assert.NotEqual(tile.Sprite, LookOf(7, 2));

        bout.Bot.Drop();
        // The count falls to one at once, while the cells are compared only after the turn has
        // passed and the lines are gone.
        Assert.Equal(1, bout.Board.GetBlockCountOnMap());
        bout.Game.Until(() => !TurnManager.IsPlayerTurn(bout.Turns.curTurn));
        Assert.Equal(BitBoard.Of(new Cell(7, 2)), bout.Cells);
        Assert.Equal(before - 2, bout.Match.CurHPEnemy);
    }

    [Fact]
    public void A_tap_or_a_drop_that_does_not_fit_sends_the_tile_home()
    {
        using var bout = new Bout();
        bout.Lay(".#");
        var tile = bout.Give(Bout.Square);

        bout.Game.Tap(tile.Node.Position);
        // The square would cover the block at (0, 1), and in the next try its lower half would lie
        // below row 7.
        bout.Bot.Place(tile, new Cell(0, 0));
        bout.Bot.Place(tile, new Cell(7, 3));

        Assert.Equal(Bout.Picture(".#"), bout.Cells);
        Assert.True(bout.Board.IsPlayerToMove);
        Assert.Equal(0, Vector2.Distance(tile.InitPos, tile.Node.Position), 0.001);
        Assert.False(bout.Game.Sees("Shadow/Shadow"));
    }

    [Fact]
    public void Neither_the_opponents_tile_nor_one_held_past_the_clock_can_be_placed()
    {
        using var bout = new Bout();
        bout.Bot.Place(bout.Board.ai.lsTile.First(tile => tile.IsShown), new Cell(3, 3));
        Assert.True(bout.Cells.IsEmpty);

        bout.Bot.Hold(bout.Give(Bout.Cube), new Cell(3, 3));
        bout.Game.Until(() => !bout.Board.IsPlayerToMove, 21);
        // Moves the pointer after time has run out, so that a drag still going on would show up in
        // the drop.
        bout.Game.Move(Pointer.Position + Vector2.UnitX);
        bout.Bot.Drop();

        Assert.True(bout.Cells.IsEmpty);
        // Running out of time uses up one of the three skips.
        Assert.Equal("Skip (2)", bout.Game.Text("btn_skip"));
    }

    [Fact]
    public void Six_lines_count_as_the_longest_streak()
    {
        using var bout = new Bout();
        // The big square reaches one cell around its anchor. At (1, 1) it fills the missing corner
        // and completes rows 0 to 2 and columns 0 to 2, six lines in one move.
        bout.Lay("...#####", "...#####", "...#####", "###", "###", "###", "###", "###");
        AchievementData Saved(string name) => bout.Player.GetListAchievement().Single(achievement => achievement.name == name);

        bout.Bot.Place(bout.Give(Bout.BigSquare), new Cell(1, 1));

        // Six lines have no award of their own: they count once for StreakV, and Fatality makes no
        // progress.
        Assert.Equal((1, 0), (Saved("StreakV").count, Saved("Fatality").progress));
        Assert.True(bout.Board.GetTotalCoin() >= Saved("StreakV").value);
    }

    [Fact]
    public void The_hint_shows_a_scoring_place_after_five_seconds()
    {
        using var bout = new Bout();
        bout.Give(Bout.Cube);
        bout.Skip();
        bout.Game.Until(() => !bout.Cells.IsEmpty);
        bout.Lay("", "####.###");
        // Gives the player a fresh turn on the board just laid, so the five seconds run from here.
        bout.Turns.Revive(bout.Turns.curTurn - 1);

        bout.Game.Wait(4.8);
        Assert.False(bout.Game.Sees("cube_glow"));
        bout.Game.Wait(0.4);
        Assert.Equal(0, Vector2.Distance(bout.Board.GetPositionBlock(1, 4), bout.Game.Find("cube_glow").Position), 0.001);
        Assert.All(bout.Game.Find("Hints").Children.Where(node => node.ActiveSelf), node => Assert.Equal("cube_glow", node.Name));
        // The glow blinks: it goes out within a second and is back within another 0.3.
        bout.Game.UntilGone("cube_glow", 1);
        bout.Game.Until("cube_glow", 0.3);
    }

    [Fact]
    public void Angels_spare_a_block_that_took_the_place_of_one_they_picked()
    {
        using var bout = new Bout(hero: Bout.Bunnie);
        bout.Lay("#######.");
        // The angels pick all seven blocks. The cube then completes the row and clears them, and
        // two new blocks take the places of picked ones before the angels arrive.
        bout.Board.SkillBunnie(7);
        bout.Bot.Place(bout.Give(Bout.Cube), new Cell(0, 7));
        bout.Game.Wait(0.5);
        bout.Lay("##");

        bout.Game.Wait(4.6);

        // The explosion shows that the angels did arrive, so the blocks were spared and not merely
        // checked too early.
        Assert.Contains("Bunnie_SkillExplosion", bout.Game.Heard);
        // The mask leaves out blocks that the computer may have placed elsewhere meanwhile.
        Assert.Equal(Bout.Picture("##"), bout.Cells & Bout.Picture("##"));
    }

    [Fact]
    public void Angels_take_their_blocks_out_of_the_count_at_once_and_off_the_board_later()
    {
        using var bout = new Bout(hero: Bout.Bunnie);
        bout.Lay("#.#");

        // Asking for three blocks where only two stand takes those two.
        bout.Board.SkillBunnie(3);
        Assert.Equal((0, 2), (bout.Board.GetBlockCountOnMap(), bout.Cells.Count));

        bout.Game.Wait(5.2);
        Assert.Equal(2, bout.Cells.Count);
        bout.Game.Wait(0.2);
        Assert.True(bout.Cells.IsEmpty);
    }

    [Fact]
    public void At_the_end_what_is_left_turns_to_stone_and_bursts()
    {
        using var bout = new Bout();
        bout.Lay("#.#");
        var blocks = bout.Cells.ToList().ConvertAll(cell => bout.Board.control.model[cell].Node);
        int Bursts() => PoolManager.Instance.lstPool[BoardPools.CubeBurst].pooledObjects.Count(copy => copy.ActiveSelf);

        bout.Game.Heard.Clear();
        bout.Board.GameOver();
        bout.Game.Wait(1.9);
        // After 1.9 seconds the blocks are stone and nothing has burst. At 2.1 both bursts show
        // while the blocks are still active.
        Assert.Equal((true, 0), (blocks.TrueForAll(block => block.Find("stone").ActiveSelf), Bursts()));
        bout.Game.Wait(0.2);
        Assert.Equal((true, 2), (blocks.TrueForAll(block => block.ActiveSelf), Bursts()));

        bout.Game.Wait(1);
        Assert.Equal((0, 0), (Bursts(), bout.Board.GetBlockCountOnMap()));
        // A block goes back hidden but at full scale, ready for its next use.
        Assert.All(blocks, block => Assert.Equal((false, 1f), (block.ActiveSelf, block.VisualScale)));
        // Each sound is heard once for the whole board, not once for each block.
        Assert.Equal(["Ingame_GrayscaleQuarn", "Ingame_ClearQuarn"], bout.Game.Heard.Where(sound => sound.EndsWith("Quarn", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_board_that_empties_while_it_turns_to_stone_has_nothing_left_to_burst()
    {
        using var bout = new Bout(GameMode.Boss);
        bout.Lay("#.#");

        bout.Game.Heard.Clear();
        bout.Board.GameOver();
        bout.Game.Wait(1);
        // Removes both blocks halfway through the turning to stone, so the burst that follows
        // finds none. The second sound must then stay away too.
        bout.Board.DestroyBlockOnBossMode(2);
        bout.Game.Wait(2.5);

        Assert.Equal(["Ingame_GrayscaleQuarn"], bout.Game.Heard.Where(sound => sound.EndsWith("Quarn", StringComparison.Ordinal)));
        Assert.Equal(0, PoolManager.Instance.lstPool[BoardPools.CubeBurst].pooledObjects.Count(copy => copy.ActiveSelf));
    }

    [Fact]
    public void Each_pool_holds_what_it_is_named_for_and_the_cells_have_one_copy_each()
    {
        using var game = Driver.Veteran();
        var pools = PoolManager.Instance.lstPool;
        int[] named = [BoardPools.BossLanding, BoardPools.StompMark, BoardPools.Shatter, BoardPools.SkillExplosion,
            BoardPools.Angel, BoardPools.Shadow, BoardPools.BossBlock, BoardPools.CubeBurst, BoardPools.CellBackground, BoardPools.Block];

        // Tile pools are named by their index plus one, so the last shape's is "30". The fixed
        // pools are looked up through their constants, which must keep pointing at the right place
        // in the list.
        Assert.Equal(["30", "BossLanding", "StompMark", "Shatter", "SkillExplosion", "Angel", "Shadow", "BossBlock", "CubeExplosion", "Cell", "Block"],
            named.Prepend(TileShapes.Count - 1).Select(pool => pools[pool].Node.Name));
        // The last four constants are BossBlock with 10 copies, then CubeBurst, CellBackground and
        // Block with one for each of the 64 cells.
        Assert.Equal([10, 64, 64, 64], named[^4..].Select(pool => pools[pool].pooledObjects.Count));
        Assert.Equal(BoardPools.Count, pools.Count);
    }

    [Fact]
    public void Hidden_blockers_of_the_first_match_take_room_but_complete_no_line()
    {
        using var game = Driver.Veteran();
        var (board, lines) = (BoardView.Instance, new List<int>());
        ViewManager.Instance.currentView?.Node.SetActive(false);
        MenuControl.Instance.Node.SetActive(false);
        board.OnSetupTutorial(game.Stage.Add(new Node("tray").At(0, -320)));
        // Records the damage of each scoring move, which equals the number of lines completed.
        board.OnDamageEnemyHandle += (dame, _) => lines.Add(dame);
        var tile = board.CreateBoardByTutorialStep("0066660000555500005555000055550000222200001111000011110000999900", 3, null);
        game.Wait(0.4);

        new MatchBot(game).Place(tile, new Cell(4, 2));
        game.Wait(0.2);
        new MatchBot(game).Place(tile, new Cell(4, 3));

        // The drop at (4, 2) leaves no entry because blockers are in its way. The one at (4, 3)
        // completes four lines, and the row it fills together with blockers is not a fifth.
        Assert.Equal([4], lines);
    }
}
