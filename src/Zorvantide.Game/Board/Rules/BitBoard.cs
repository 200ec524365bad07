namespace Zorvantide.Game.Board;

/// <summary>A set of cells of the 8 by 8 board, one bit a cell in reading order.</summary>
public readonly record struct BitBoard(ulong Bits)
{
    public const int Size = 8;
    public const int CellCount = Size * Size;

    /// <summary>The board's lines are numbered rows first: 0 to 7 are the rows, 8 to 15 the columns.</summary>
    public const int LineCount = 2 * Size;

    private const ulong TopRow = 0xFF;
    private const ulong LeftColumn = 0x0101_0101_0101_0101;

    public int Count => BitOperations.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    public static BitBoard Of(Cell cell) => new(1UL << cell.Index);

    public static BitBoard Row(int row) => new(TopRow << (row * Size));

    public static BitBoard Column(int col) => new(LeftColumn << col);

    public static BitBoard Line(int line) => line < Size ? Row(line) : Column(line - Size);

    /// <summary>Reads a snapshot: 64 characters in reading order, "0" for an empty cell.</summary>
    public static BitBoard Parse(string snapshot)
    {
        var bits = 0UL;
        for (var i = 0; i < CellCount; i++)
            bits |= (snapshot[i] == '0' ? 0UL : 1UL) << i;
        return new BitBoard(bits);
    }

    public static BitBoard operator |(BitBoard a, BitBoard b) => new(a.Bits | b.Bits);

    public static BitBoard operator &(BitBoard a, BitBoard b) => new(a.Bits & b.Bits);

    public static BitBoard operator -(BitBoard a, BitBoard b) => new(a.Bits & ~b.Bits);

    public static BitBoard operator ~(BitBoard board) => new(~board.Bits);

    public bool Contains(Cell cell) => Overlaps(Of(cell));

    public bool Overlaps(BitBoard other) => (Bits & other.Bits) != 0;

    public int CountInLine(int line) => (this & Line(line)).Count;

    public bool IsLineFull(int line) => CountInLine(line) == Size;

    /// <summary>How many cells the best-filled row or column holds.</summary>
    public int FullestLine()
    {
        var most = 0;
        for (var line = 0; line < LineCount; line++)
            most = Math.Max(most, CountInLine(line));
        return most;
    }

    /// <summary>The cells that lie in a full row or column.</summary>
    public BitBoard FullLines()
    {
        BitBoard cells = default;
        for (var line = 0; line < LineCount; line++)
        {
            if (IsLineFull(line))
                cells |= Line(line);
        }

        return cells;
    }

    public List<Cell> ToList() => [.. this];

    public Enumerator GetEnumerator() => new(Bits);

    /// <summary>The snapshot that <see cref="Parse"/> reads.</summary>
    public override string ToString() => string.Create(CellCount, Bits, static (text, bits) =>
    {
        for (var i = 0; i < CellCount; i++)
            text[i] = (bits >> i & 1) == 0 ? '0' : '1';
    });

    public struct Enumerator(ulong rest)
    {
        public Cell Current { get; private set; }

        public bool MoveNext()
        {
            if (rest == 0)
                return false;
            Current = Cell.FromIndex(BitOperations.TrailingZeroCount(rest));
            rest &= rest - 1;
            return true;
        }
    }
}
