namespace Zorvantide.Dev;

/// <summary>What a player can see: what is active, and not faded out, shrunk away or scrolled out of view.</summary>
public static class Sight
{
    /// <summary>The visible nodes at and below <paramref name="top"/>, in tree order.</summary>
    public static List<Node> Visible(Node top, Func<Node, bool>? filter = null)
    {
        List<Node> found = [];
        Collect(top);
        return found;

        void Collect(Node node)
        {
            if (filter?.Invoke(node) != false && IsVisible(node))
                found.Add(node);
            for (var i = 0; i < node.ChildCount; i++)
            {
                if (node[i].ActiveSelf)
                    Collect(node[i]);
            }
        }
    }

    public static bool IsVisible(Node node)
    {
        // The margin gives a mere point, such as a figure's root, an area to overlap with.
        var seen = node.Bounds.Inflate(node.Rect.IsEmpty ? 0.5f : -0.01f);
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Alpha <= 0 || at.Scale.X * at.Scale.Y == 0)
                return false;
            if (at.Parent == null || at.TryGet<Mask>() is { Enabled: true })
                seen = seen.Intersect(at.Bounds);
        }

        return node.ActiveInHierarchy && !seen.IsEmpty;
    }

    public static string? TextOf(Node node) => node.TryGet<Label>() is { Enabled: true, Text: not "" } label ? label.Text : null;

    public static string Describe(Node node)
    {
        var box = node.Bounds;
        var (left, top) = ((int)MathF.Round(box.Min.X + Canvas.Width / 2), (int)MathF.Round(Canvas.Height / 2 - box.Max.Y));
        var text = TextOf(node) is { } shown ? $" \"{shown.ReplaceLineEndings("\\n")}\"" : "";
        var button = node.TryGet<Button>() is { } found ? (found.Interactable ? " (button)" : " (disabled button)") : "";
        return FormattableString.Invariant($"{node.Path} {left},{top} {box.Width:0}x{box.Height:0}{text}{button}");
    }
}
