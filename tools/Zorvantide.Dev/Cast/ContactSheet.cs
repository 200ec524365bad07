namespace Zorvantide.Dev;

/// <summary>Lays out captioned rows of frames on a page.</summary>
internal static class ContactSheet
{
    /// <param name="cell">The room that one frame needs at its own scale, in pixels.</param>
    /// <param name="origin">Where the frame's node lies in that room, from 0 to 1.</param>
    /// <param name="rows">Each frame is handed its node once that stands on the page.</param>
    public static void Fill(
        Node page, Vector2 cell, Vector2 origin, IReadOnlyList<(string Caption, Action<Node>[] Frames)> rows)
    {
        var scale = Math.Min(Canvas.Width / rows.Max(row => row.Frames.Length) / cell.X, Canvas.Height / rows.Count / cell.Y);
        var size = cell * scale;
        foreach (var (y, (caption, frames)) in rows.Index())
        {
            var corner = new Vector2(-Canvas.Width / 2, Canvas.Height / 2 - (y + 1) * size.Y);
            foreach (var (x, frame) in frames.Index())
            {
                var place = corner + size * (origin + new Vector2(x, 0));
                var node = new Node("frame").At(place.X, place.Y).Scaled(scale);
                page.Adopt(node);
                frame(node);
            }

            var label = new Label { Text = caption, FontSize = 24, Align = TextAlign.Left, Color = Color.Black };
            page.Adopt(new Node("caption").With(label).Sized(800, 32).Pivoted(0, 1).Scaled(0.25f)
                .At(corner.X + 2, corner.Y + size.Y));
        }
    }
}
