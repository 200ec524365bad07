namespace Zorvantide.Platform.Particles;

/// <summary>A glowing straight line between two world positions.</summary>
public sealed class LineRenderer : Graphic
{
    private const float ThrobsPerSecond = 9;

    public Vector2 From { get; private set; }
    public Vector2 To { get; private set; }

    /// <summary>In canvas pixels.</summary>
    public float Width { get; set; } = 8;

    /// <summary>The share of its width by which the line throbs.</summary>
    public float Throb { get; init; }

    public void SetPoints(Vector2 from, Vector2 to) => (From, To) = (from, to);

    public override void Draw(Painter painter)
    {
        if (From == To) return;
        painter.UseSpace(null);
        var width = Width * (1 + Throb * (float)Math.Sin(Math.Tau * ThrobsPerSecond * Clock.Time));
        foreach (var band in GlowBand.All)
            painter.StrokeLine(From * Canvas.PixelsPerUnit, To * Canvas.PixelsPerUnit, band.Of(Color), width * band.Width);
    }
}
