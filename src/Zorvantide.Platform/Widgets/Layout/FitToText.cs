namespace Zorvantide.Platform.Widgets;

/// <summary>Makes its node as wide as the node's label needs or, if the label wraps, as tall.</summary>
public sealed class FitToText : Arranger
{
    /// <summary>Beyond this length the text shrinks instead.</summary>
    public float Limit { get; init; } = Canvas.Width;

    private Label Label => field ??= Node.Get<Label>();

    public override void Arrange() => Node.Size = Label.Wrap
        ? Node.Size with { Y = Math.Min(Label.PreferredSize.Y, Limit) }
        : Node.Size with { X = Math.Min(Label.PreferredSize.X, Limit) };
}
