namespace Zorvantide.Game.Screens;

/// <summary>The way from one slot to the next: up or down, round a corner, then across.</summary>
public static class BracketLine
{
    public static Node Layout(Vector2 from, Vector2 to, Color color, float thickness)
    {
        var corner = new Vector2(from.X, to.Y);
        return new Node("line", Leg(from, corner), Leg(corner, to));

        Node Leg(Vector2 start, Vector2 end)
        {
            var (middle, size) = ((start + end) / 2, Vector2.Abs(end - start) + new Vector2(thickness));
            return Kit.Box("leg", color, size.X, size.Y, cornerRadius: thickness / 2).At(middle.X, middle.Y);
        }
    }
}
