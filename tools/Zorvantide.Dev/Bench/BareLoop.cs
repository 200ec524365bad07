/*
 * Draws one backdrop and a grid of cubes per frame with plain Skia calls, as a cost to compare
 * other drawing with. The images are loaded once with the object, so Draw spends its time on
 * drawing alone, between the screen's Begin and Present.
 */
using SkiaSharp;

namespace Zorvantide.Dev;

/// <summary>The yardstick: a backdrop and 283 cubes, drawn straight onto the window's canvas with none of the game's code.</summary>
internal sealed class BareLoop(Screen screen) : IDisposable
{
    private const int Sprites = 283, Columns = 12;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage backdrop = Load("Icon/theme_0/theme_0");
    private readonly SKImage[] cubes = [.. Enumerable.Range(1, 9).Select(colour => Load($"Icon/tile/{colour}"))];
    private int frame;

    public void Draw()
    {
        var canvas = screen.Begin(screen.PixelSize);
        canvas.Save();
        canvas.Scale(screen.PixelSize.Height / Canvas.Height);
        canvas.DrawImage(backdrop, 0, 0, Smooth);
        // Frames times the frame time gives seconds; the sway shifts the cubes by up to 8 units,
        // so their positions change from frame to frame.
        var sway = 8 * MathF.Sin(++frame * Stage.FrameTime);
        for (var i = 0; i < Sprites; i++)
            canvas.DrawImage(cubes[i % cubes.Length], 12 + i % Columns * 58 + sway, 10 + i / Columns * 52, Smooth);
        canvas.Restore();
        screen.Present();
    }

    /// <summary>
    /// Frees the images loaded here; the screen belongs to the caller.
    /// </summary>
    public void Dispose()
    {
        foreach (var image in cubes.Append(backdrop))
            image.Dispose();
    }

    private static SKImage Load(string path) => SKImage.FromEncodedData(Content.Sprite(path).ToPng());
}
