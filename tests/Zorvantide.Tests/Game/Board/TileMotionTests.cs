/*
 * Checks tiles on the move, the player's new hand gliding to its slots and the computer's tile
 * sliding to the board. Positions or scales are read at chosen moments, before the first frame,
 * halfway or after arrival.
 */
namespace Zorvantide.Tests.Matches;

public sealed class TileMotionTests
{
    [Fact]
    public void A_new_hand_glides_to_its_slots_from_where_its_pool_left_it()
    {
        using var bout = new Bout();

        bout.Board.control.CreateTile();

        // Read before a frame has run, so the tiles still stand where their pool's node is.
        Assert.All(MatchBot.Hand, tile =>
            Assert.Equal(PoolManager.Instance.lstPool[tile.PoolIndex].Node.Position, tile.Node.Position));
        bout.Game.Wait(0.35);
        Assert.All(MatchBot.Hand, tile => Assert.Equal(0, Vector2.Distance(tile.InitPos, tile.Node.Position), 0.001));
    }

    [Fact]
    public void The_computers_tile_slides_onto_the_board_at_its_own_size()
    {
        using var bout = new Bout();
        var computer = (AIScoreControl)bout.Board.ai;
        var tile = computer.lsTile[0];

        // Enters the moving state directly with a ready move, which leaves out the thinking time.
        computer.GoToState(computer.moveTileState, new Move(0, new Cell(3, 3), 0));

        bout.Game.Wait(0.15);
        Assert.Equal(Vector2.One, tile.Node.Scale);
    }
}
