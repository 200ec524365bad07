namespace Zorvantide.Game.Board;

/// <summary>One placement out of a hand, with the value its search gave it.</summary>
public readonly record struct Move(int Slot, Cell Anchor, int Value)
{
    public bool Scores => Value > MoveSearch.LineValue;
}

/// <summary>
/// The ways to choose a placement. A hand holds null for a tile that cannot be played; candidates are tried by slot,
/// then in reading order, and the earliest of equals wins.
/// </summary>
public static class MoveSearch
{
    public const int LineValue = 1000;

    /// <summary>Squares grow fastest in lines that are already well filled, so this value builds towards clears.</summary>
    public static int CalculateValueMap(BitBoard board)
    {
        var value = 0;
        for (var line = 0; line < BitBoard.LineCount; line++)
        {
            var count = board.CountInLine(line);
            value += count * count + (count == BitBoard.Size ? LineValue : 0);
        }

        return value;
    }

    /// <summary>The placement of the highest value; on a miss all are worth 1, so it is the first that fits.</summary>
    public static Move? Best(BitBoard board, IReadOnlyList<TileShape?> hand, bool isMiss = false)
    {
        Move? best = null;
        foreach (var (slot, anchor, after) in Candidates(board, hand))
        {
            var value = isMiss ? 1 : CalculateValueMap(after);
            if (value > (best?.Value ?? 0))
                best = new Move(slot, anchor, value);
        }

        return best;
    }

    /// <summary>
    /// The first placement that clears nothing and leaves the player a line to complete, else the last that fits.
    /// Its value is the number of placements examined.
    /// </summary>
    public static Move? PlaceTileOnMap(BitBoard board, IReadOnlyList<TileShape?> hand, IReadOnlyList<TileShape?> lsTilePlayer)
    {
        Move? last = null;
        foreach (var (slot, anchor, after) in Candidates(board, hand))
        {
            last = new Move(slot, anchor, (last?.Value ?? 0) + 1);
            if (!CheckCanGetScore(after) && PlaceTileOnMapByPlayerTile(after, lsTilePlayer))
                break;
        }

        return last;
    }

    /// <summary>Whether one of the player's tiles could complete a line on that board.</summary>
    private static bool PlaceTileOnMapByPlayerTile(BitBoard virtualBoard, IReadOnlyList<TileShape?> lsTile) =>
        Candidates(virtualBoard, lsTile).Any(answer => CheckCanGetScore(answer.After));

    private static BitBoard PlaceTileOnVirtualBoard(BitBoard grid, TileShape tile, Cell anchor) => grid | tile.At(anchor);

    private static bool CheckCanGetScore(BitBoard board) => board.FullestLine() == BitBoard.Size;

    private static IEnumerable<(int Slot, Cell Anchor, BitBoard After)> Candidates(BitBoard board, IReadOnlyList<TileShape?> hand)
    {
        for (var slot = 0; slot < hand.Count; slot++)
        {
            if (hand[slot] is not { } shape)
                continue;
            foreach (var anchor in shape.Anchors(board))
                yield return (slot, anchor, PlaceTileOnVirtualBoard(board, shape, anchor));
        }
    }
}
