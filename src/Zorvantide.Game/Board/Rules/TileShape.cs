namespace Zorvantide.Game.Board;

/// <summary>
/// The cubes of a tile as steps from its anchor cube, with the cells it covers from every anchor worked out once.
/// </summary>
public sealed class TileShape
{
    private readonly BitBoard[] footprints = new BitBoard[BitBoard.CellCount];
    private readonly BitBoard anchorsOnBoard;

    /// <param name="look">The name of the cube sprite.</param>
    /// <param name="rows">The shape from top to bottom: "@" is the anchor cube, "#" any other cube.</param>
    public TileShape(string look, params string[] rows)
    {
        var cubes = rows.SelectMany((text, row) => text.Select((mark, col) => (mark, row, col)))
            .Where(cube => cube.mark is '@' or '#')
            .OrderBy(cube => cube.mark != '@')
            .ToList();
        var anchor = cubes[0];

        Look = look;
        Cubes = [.. cubes.Select(cube => new Cell(cube.row - anchor.row, cube.col - anchor.col))];
        Middle = new Vector2((rows[0].Length - 1) / 2f - anchor.col, anchor.row - (rows.Length - 1) / 2f);

        foreach (var cell in ~default(BitBoard))
        {
            if (!Cubes.All(cube => (cell + cube).IsOnBoard))
                continue;
            anchorsOnBoard |= BitBoard.Of(cell);
            footprints[cell.Index] = Cubes.Aggregate(default(BitBoard), (all, cube) => all | BitBoard.Of(cell + cube));
        }
    }

    public string Look { get; }

    /// <summary>The anchor cube comes first.</summary>
    public IReadOnlyList<Cell> Cubes { get; }

    /// <summary>The middle of the shape as seen from the anchor cube, in cubes, y up.</summary>
    public Vector2 Middle { get; }

    /// <summary>The cells covered from this anchor; none where the tile would stick out of the board.</summary>
    public BitBoard At(Cell anchor) => anchor.IsOnBoard ? footprints[anchor.Index] : default;

    public bool Fits(BitBoard occupied, Cell anchor) => At(anchor) is { IsEmpty: false } cells && !cells.Overlaps(occupied);

    /// <summary>Every anchor at which the tile fits.</summary>
    public BitBoard Anchors(BitBoard occupied)
    {
        var anchors = anchorsOnBoard - occupied;
        foreach (var anchor in anchors)
        {
            if (footprints[anchor.Index].Overlaps(occupied))
                anchors -= BitBoard.Of(anchor);
        }

        return anchors;
    }

    public bool FitsAnywhere(BitBoard occupied) => !Anchors(occupied).IsEmpty;
}
