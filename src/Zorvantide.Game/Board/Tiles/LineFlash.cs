/*
 * Builds one hidden streak for each line of the board, rows first and then columns, so a child's
 * place equals its line number. Each carries its own clip, which fades and thins it, then hides
 * it.
 */
namespace Zorvantide.Game.Board;

/// <summary>The streaks of light along cleared lines, one for each row and column.</summary>
public static class LineFlash
{
    public const string Art = "Ui/Match/line_flash";

    /// <summary>How much thicker than it rests a streak flares up.</summary>
    public const float Flare = 1.35f;

    private const string Flash = "flash";

    public static Node Layout() => new Node("LineFlashes", [.. Enumerable.Range(0, BitBoard.LineCount).Select(Streak)])
        .Sorted(SortingLayer.Default, MatchOrder.Flash);

    private static Node Streak(int line)
    {
        var isRow = line < BitBoard.Size;
        // The diagonal cell serves both cases: line Size + 2 gives cell (2, 2), whose X places
        // column 2.
        var cell = BoardModel.GetWorldPositionFromGridPosition(new Cell(line % BitBoard.Size, line % BitBoard.Size));
        var middle =
            (isRow ? BoardModel.Centre with { Y = cell.Y } : BoardModel.Centre with { X = cell.X }) * Canvas.PixelsPerUnit;
        // Scaling only the local height thins columns too, since they are the same streak turned
        // by 90 degrees.
        var flash = new Clip(Flash)
            .Fade("", (0, 0.5f), (0.06f, 1), (0.3f, 0.9f), (0.55f, 0))
            .Track("", static (node, height) => node.Scaled(1, height), (0, Flare), (0.12f, 1), (0.3f, 1), (0.55f, 0.2f));
        return Kit.Image("line", Art).At(middle.X, middle.Y).Rotated(isRow ? 0 : 90)
            .With(new ClipPlayer(flash) { AutoPlay = true, HideWhenDone = true }).Hidden();
    }
}
