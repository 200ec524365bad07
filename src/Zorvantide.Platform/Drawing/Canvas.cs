namespace Zorvantide.Platform.Drawing;

public enum SortingLayer { Default, Dialog, DialogAbove }

/// <summary>Sorts its node and all below it: by layer, then by order, then as they stand in the tree.</summary>
public sealed class Canvas : Component
{
    public const float Width = 720, Height = 1280, PixelsPerUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);

    public SortingLayer Layer { get; set; }
    public int Order { get; set; }

    internal int SortKey => (int)Layer * 0x10000 + Order;

    /// <summary>A world position from canvas pixels counted from the top left, as in a picture.</summary>
    public static Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Width / 2, Height / 2 - pixel.Y) / PixelsPerUnit;

    public static Vector2 ToPixel(Vector2 world) => new(Width / 2 + world.X * PixelsPerUnit, Height / 2 - world.Y * PixelsPerUnit);
}
