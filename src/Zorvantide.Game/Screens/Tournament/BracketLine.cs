namespace Zorvantide.Game.Screens;

/// <summary>The way from one slot to the next: up or down, round a corner, then across. It lights from its start.</summary>
public sealed class BracketLine(Vector2 from, Vector2 to) : Component
{
    private readonly Vector2 corner = new(from.X, to.Y);

    public static Node Layout(Vector2 from, Vector2 to, Color color, float thickness) =>
        new Node("line", Leg(color, thickness), Leg(color, thickness))
            .With(new BracketLine(from, to) { Thickness = thickness }).Tuned<BracketLine>(line => line.Light(1));

    private float Thickness { get; init; }

    /// <summary>Draws a share of the way, and returns the point that it reaches.</summary>
    public Vector2 Light(float share)
    {
        float rise = Vector2.Distance(from, corner), run = Vector2.Distance(corner, to), gone = share * (rise + run);
        var bend = Vector2.Lerp(from, corner, Math.Min(gone / rise, 1));
        var tip = gone > rise ? Vector2.Lerp(corner, to, (gone - rise) / run) : bend;
        Stretch(Node[0], from, bend);
        Stretch(Node[1], bend, tip);
        return tip;
    }

    private static Node Leg(Color color, float thickness) => Kit.Box("leg", color, 0, 0, cornerRadius: thickness / 2);

    private void Stretch(Node leg, Vector2 start, Vector2 end)
    {
        leg.AnchoredPosition = (start + end) / 2;
        leg.SizeDelta = Vector2.Abs(end - start) + new Vector2(Thickness);
    }
}
