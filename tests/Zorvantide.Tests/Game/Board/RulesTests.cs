/*
 * Checks the rules that need no match on screen: tile shapes, fitting, the mapping of positions to
 * cells, the search for the computer's move and the draw of new tiles. Boards are written as
 * pictures, where "#" is a block and rows left out are empty. The draw is random, so it is judged
 * by shares over many tiles.
 */
namespace Zorvantide.Tests.Matches;

public sealed class RulesTests
{
    private static readonly TileShape Cube = TileShapes.All[Bout.Cube], Domino = TileShapes.All[1];

    [Fact]
    public void The_thirty_tiles_differ_and_stay_close_to_their_anchor()
    {
        // Around (3, 3) no cube falls off the board, since offsets reach at most two cells, so
        // different shapes give different sets of cells.
        Assert.Equal(30, TileShapes.All.Select(shape => shape.At(new Cell(3, 3))).Distinct().Count());
        Assert.All(TileShapes.All, shape => Assert.InRange(shape.Cubes.Count, 1, 9));
        Assert.All(TileShapes.All.SelectMany(shape => shape.Cubes),
            cube => Assert.True(cube is { Row: >= -2 and <= 2, Col: >= -2 and <= 2 }));
        Assert.Equal(Bout.Picture("##", "##"), TileShapes.All[2].At(default));
        // The four-cube tile is anchored at its second cube, so it reaches one column to the left
        // of the anchor.
        Assert.Equal(Bout.Picture("####"), TileShapes.All[3].At(new Cell(0, 1)));
    }

    [Theory]
    [InlineData(3, 6, true)]
    [InlineData(3, 7, false)]
    [InlineData(-1, 0, false)]
    [InlineData(8, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(0, 2, true)]
    public void A_tile_fits_only_on_free_cells_of_the_board(int row, int col, bool fits) =>
        Assert.Equal(fits, Domino.Fits(Bout.Picture(".#"), new Cell(row, col)));

    [Theory]
    [InlineData(-2.45f, 3.434f, 0, 0)]
    [InlineData(2.422f, -1.438f, 7, 7)]
    [InlineData(-0.71f, 4.13f, -1, 2)]
    public void A_position_belongs_to_the_nearest_cell(float x, float y, int row, int col) =>
        Assert.Equal(new Cell(row, col), BoardModel.GetGridCellMapPosition(new Vector2(x, y)));

    [Fact]
    public void The_computer_completes_a_line_unless_it_misses()
    {
        var board = Bout.Picture("", "#######.");

        // The empty place in the hand is skipped but still counted, so the cube is tile 1.
        Assert.Equal(new Move(1, new Cell(1, 7), 1072), MoveSearch.Best(board, [null, Cube]));
        Assert.Equal(new Move(1, new Cell(0, 0), 1), MoveSearch.Best(board, [null, Cube], isMiss: true));
        Assert.Null(MoveSearch.Best(Bout.Picture(Bout.Sieve), [Domino, null]));
    }

    [Fact]
    public void A_helping_computer_leaves_the_player_a_line_or_plays_its_last_option()
    {
        var board = Bout.Picture("", "######..");

        // The row lacks two cells. The computer fills (1, 6) and leaves (1, 7) for the player's
        // cube to complete.
        Assert.Equal(new Move(0, new Cell(1, 6), 9), MoveSearch.PlaceTileOnMap(board, [Cube], [Cube]));
        // Without a player's tile no line can be left to anyone, so the search ends on its last
        // possible cell.
        Assert.Equal(new Cell(7, 7), MoveSearch.PlaceTileOnMap(board, [Cube], [null])!.Value.Anchor);
    }

    [Theory]
    [InlineData(17, 0.1, 0.2)]
    [InlineData(16, 0.1, 0)]
    [InlineData(8, 1, 0)]
    public void Tiles_get_smaller_as_the_board_fills(int emptyCells, double singles, double bigOnes)
    {
        using var game = new Driver();
        var drawn = Enumerable.Range(0, 5000).Select(_ => TileDraw.GetNewRandomTile(default, emptyCells, false)).ToList();

        // With 5000 draws a share of 0.2 strays by about 0.006 as a rule, so 0.02 leaves room for
        // chance.
        Assert.Equal(singles, drawn.Count(pool => pool == TileShapes.SingleCube) / 5000.0, 0.02);
        Assert.Equal(bigOnes, drawn.Count(pool => pool >= TileShapes.FirstBig) / 5000.0, 0.02);
    }
}
