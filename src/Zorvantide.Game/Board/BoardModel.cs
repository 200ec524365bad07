namespace Zorvantide.Game.Board;

/// <summary>The board's measures and what stands on it. The counters are read off the cells, so they cannot drift.</summary>
public sealed class BoardModel : Component
{
    public const int BOARD_SIZE = BitBoard.Size;
    public const int LIST_TILE_SIZE = 3;
    public const int LIST_ANIM_SIZE = 9;
    public const float CUBE_SIZE = 0.696f;
    public const float MINX_OFFSET = -2.45f;
    public const float MAXY_OFFSET = 3.434f;
    public const float TILE_OFFSET_DISTANCE = 2;
    public const float SCALE_FACTOR = 0.6f;
    public const float SCALE_BLOCK = 1.2f;

    public readonly Block[,] boardGame = new Block[BOARD_SIZE, BOARD_SIZE];

    /// <summary>The blocks of each line as of the last recount, which comes before every reading.</summary>
    public readonly int[] countRow = new int[BOARD_SIZE], countCol = new int[BOARD_SIZE];

    public readonly List<PickTile> lsTile = [];
    public readonly List<Node> lsShadow = [];
    public Node posTilePlayer = null!;
    public int curCoin;
    public float percentHp;

    /// <summary>The cells on which no tile can be put.</summary>
    public BitBoard Occupied { get; private set; }

    /// <summary>Occupied cells of cleared lines, whose blocks are about to burst.</summary>
    public BitBoard Leaving { get; private set; }

    /// <summary>Occupied cells that look empty and never count towards a line; only the first match's boards have them.</summary>
    public BitBoard Blockers { get; private set; }

    /// <summary>Blocks that a skill has picked: they still stand and complete lines, but no longer count as blocks.</summary>
    public BitBoard Doomed { get; private set; }

    public BitBoard Counted => Occupied - Leaving - Blockers;

    public int countBlockOnBoard => (Counted - Doomed).Count;

    public Block this[Cell cell] => boardGame[cell.Row, cell.Col];

    public static Vector2 Centre => (GetWorldPositionFromGridPosition(default) + GetWorldPositionFromGridPosition(new(7, 7))) / 2;

    public static Vector2 GetWorldPositionFromGridPosition(Cell cell) =>
        new(cell.Col * CUBE_SIZE + MINX_OFFSET, MAXY_OFFSET - cell.Row * CUBE_SIZE);

    /// <summary>The cell under a position, which may lie outside the board. An exact half goes to the even neighbour.</summary>
    public static Cell GetGridCellMapPosition(Vector2 worldPosition) => new(
        (int)Math.Round((MAXY_OFFSET - worldPosition.Y) / CUBE_SIZE),
        (int)Math.Round((worldPosition.X - MINX_OFFSET) / CUBE_SIZE));

    public void Fill(Cell cell, Sprite sprite)
    {
        Empty(cell);
        Occupied |= BitBoard.Of(cell);
        this[cell].Show(sprite);
    }

    public void FillWithBlocker(Cell cell)
    {
        Empty(cell);
        Occupied |= BitBoard.Of(cell);
        Blockers |= BitBoard.Of(cell);
    }

    public void MarkLeaving(BitBoard cells) => Leaving |= cells;

    public void MarkDoomed(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
            Doomed |= BitBoard.Of(cell);
    }

    public void Empty(Cell cell)
    {
        var bit = BitBoard.Of(cell);
        Occupied -= bit;
        Leaving -= bit;
        Blockers -= bit;
        Doomed -= bit;
        this[cell].Node.SetActive(false);
    }

    public void EmptyAll()
    {
        foreach (var cell in Occupied)
            Empty(cell);
    }
}
