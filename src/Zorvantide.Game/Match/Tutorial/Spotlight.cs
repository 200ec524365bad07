namespace Zorvantide.Game.Match;

/// <summary>Dims the screen around one thing, and lets the pointer through only there. Its light glides.</summary>
public sealed class Spotlight : Graphic
{
    private const float Margin = 10, Radius = 34, Glide = 0.16f;

    /// <summary>The dimmer is one stroke around the hole, wide enough to reach every corner.</summary>
    private const float Reach = 3000;

    private static readonly Rect WideOpen = Rect.Around(default, 1.2f * Canvas.Size);

    private Rect hole;
    private float strength;

    /// <summary>With none, the screen is bright and free.</summary>
    public Node? Target { get; set; }

    public static Node Layout()
    {
        var light = new Spotlight { Color = Palette.Dimmer.WithAlpha(0.68f) };
        return Kit.Group("spotlight").With(light).With(new Gate(light));
    }

    public override void Draw(Painter painter)
    {
        if (strength < 0.01f)
            return;

        float beat = (float)Math.Sin(Math.Tau * Clock.RealTime);
        painter.UseSpace(null);
        painter.StrokeRect(hole.Inflate(Reach / 2), Color.WithAlpha(Color.A * strength), Reach, Radius + Reach / 2);
        painter.StrokeRect(hole.Inflate(6), Palette.Reward.WithAlpha(0.3f * strength), 14 + 6 * beat, Radius + 6);
        painter.StrokeRect(hole, Palette.GoldTop.WithAlpha(strength), 5, Radius);
    }

    protected override void OnEnable() => (hole, strength) = (WideOpen, 0);

    protected override void LateUpdate()
    {
        var goal = Target?.Bounds.Inflate(Margin) ?? WideOpen;
        hole = new Rect(Vector2.Lerp(hole.Min, goal.Min, Glide), Vector2.Lerp(hole.Size, goal.Size, Glide));
        strength = float.Lerp(strength, Target is null ? 0 : 1, Glide);
    }

    private sealed class Gate(Spotlight light) : HitArea
    {
        public override bool Contains(Vector2 point) =>
            light.Target is { } target && !target.Bounds.Contains(Vector2.Transform(point, Node.ToCanvas));
    }
}
