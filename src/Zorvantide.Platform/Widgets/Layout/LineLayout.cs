namespace Zorvantide.Platform.Widgets;

/// <summary>Where a line of children sits in a node that is longer than they are.</summary>
public enum Justify
{
    Start,
    Center,
    End,
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);

/// <summary>Children one after another in a direction, centred across it.</summary>
public abstract class LineLayout(Vector2 direction) : LayoutGroup
{
    public Justify Justify { get; init; } = Justify.Center;

    private protected override void Place()
    {
        var axis = Vector2.Abs(direction);
        float needed = 2 * Padding + Math.Max(0, Items.Count - 1) * Spacing;
        for (int i = 0; i < Items.Count; i++)
            needed += Vector2.Dot(Items[i].Size, axis);
        if (FitContent)
            Node.Size = Node.Size * (Vector2.One - axis) + needed * axis;

        float room = Vector2.Dot(Node.Size, axis);
        float cursor = Padding - room / 2 + (room - needed) * (int)Justify / 2;
        for (int i = 0; i < Items.Count; i++)
        {
            float length = Vector2.Dot(Items[i].Size, axis);
            Centre(Items[i].Node, Node.Rect.Center + direction * (cursor + length / 2));
            cursor += length + Spacing;
        }
    }
}
