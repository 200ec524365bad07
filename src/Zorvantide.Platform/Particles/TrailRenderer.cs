namespace Zorvantide.Platform.Particles;

/// <summary>A glowing ribbon along the way that its node has just come, tapering to nothing.</summary>
public sealed class TrailRenderer(float seconds = 0.25f) : Graphic
{
    // One point a frame, newest first, in canvas pixels.
    private readonly Vector2[] points = new Vector2[Math.Max(2, (int)(seconds * Stage.FrameRate))];
    private int count;

    /// <summary>At the head, in canvas pixels.</summary>
    public float Width { get; set; } = 20;

    /// <summary>Forgets the way so far, for a node that jumps.</summary>
    public void Clear() => count = 0;

    public override void Draw(Painter painter)
    {
        Span<Vector2> spine = stackalloc Vector2[count];
        var length = 0;
        foreach (var point in points.AsSpan(0, count))
            if (length == 0 || Vector2.DistanceSquared(point, spine[length - 1]) > 1) spine[length++] = point;
        if (length < 2) return;

        painter.UseSpace(null);
        Span<Vector2> outline = stackalloc Vector2[2 * length + 1];
        foreach (var band in GlowBand.All)
        {
            Outline(spine[..length], Width * band.Width / 2, outline);
            painter.FillPolygon(outline, band.Of(Color));
        }
    }

    protected override void OnEnable() => Clear();

    protected override void LateUpdate()
    {
        Array.Copy(points, 0, points, 1, points.Length - 1);
        points[0] = Node.ToCanvas.Translation;
        count = Math.Min(count + 1, points.Length);
    }

    private static void Outline(ReadOnlySpan<Vector2> spine, float halfWidth, Span<Vector2> outline)
    {
        var last = spine.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var along = spine[Math.Max(i - 1, 0)] - spine[Math.Min(i + 1, last)];
            along /= Math.Max(along.Length(), 1);
            var side = new Vector2(-along.Y, along.X) * halfWidth * (1 - (float)i / last);
            (outline[i], outline[2 * last + 1 - i]) = (spine[i] + side, spine[i] - side);
            if (i == 0) outline[^1] = spine[0] + along * halfWidth;
        }
    }
}
