namespace Zorvantide.Platform.Widgets;

/// <summary>Children in rows from the top, each in a cell as large as the largest of them.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; init; } = 2;

    /// <summary>Centres a last row that is not full.</summary>
    public bool CenterLastRow { get; init; }

    private protected override void Place()
    {
        var cell = Vector2.Zero;
        for (int i = 0; i < Items.Count; i++)
            cell = Vector2.Max(cell, Items[i].Size);
        var pitch = cell + new Vector2(Spacing);
        int rows = (Items.Count + Columns - 1) / Columns;
        if (FitContent)
            Node.Size = Node.Size with { Y = Math.Max(0, rows * pitch.Y - Spacing) + 2 * Padding };

        var first = new Vector2(Node.Rect.Center.X, Node.Rect.Max.Y - Padding - cell.Y / 2);
        for (int i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            int across = CenterLastRow ? Math.Min(Columns, Items.Count - row * Columns) : Columns;
            Centre(Items[i].Node, first + pitch * new Vector2(column - (across - 1) / 2f, -row));
        }
    }
}
