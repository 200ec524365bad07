namespace Zorvantide.Game.Board;

/// <summary>A place on the board, or a step between two places. Row 0 is the top row, column 0 the left one.</summary>
public readonly record struct Cell(int Row, int Col)
{
    public bool IsOnBoard => Row is >= 0 and < BitBoard.Size && Col is >= 0 and < BitBoard.Size;

    /// <summary>The cell's number in reading order, 0 to 63.</summary>
    public int Index => Row * BitBoard.Size + Col;

    public static Cell FromIndex(int index) => new(index / BitBoard.Size, index % BitBoard.Size);

    public static Cell operator +(Cell cell, Cell step) => new(cell.Row + step.Row, cell.Col + step.Col);
}
