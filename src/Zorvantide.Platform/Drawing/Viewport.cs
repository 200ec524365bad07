namespace Zorvantide.Platform.Drawing;

/// <summary>How the canvas sits on a surface of so many pixels: scaled to fit, and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Surface pixels to a canvas pixel.</summary>
    public float Scale => Math.Min(Width / Canvas.Width, Height / Canvas.Height);

    public bool HasMargins => Width > Canvas.Width * Scale + 0.5f || Height > Canvas.Height * Scale + 0.5f;

    internal Matrix3x2 FromCanvas => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    /// <summary>The world position under a surface pixel.</summary>
    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / (Scale * Canvas.PixelsPerUnit);

    public Vector2 ToPixel(Vector2 world) => Vector2.Transform(world * Canvas.PixelsPerUnit, FromCanvas);
}
