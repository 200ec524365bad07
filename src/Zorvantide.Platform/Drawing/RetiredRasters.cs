using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>
/// Frees the rasters that sprites let go of as soon as no frame on any thread may still be drawing them,
/// since the collector does not see their pixels and would keep them for long. A texture is freed only
/// at the end of a frame drawn on the graphics card, whose thread alone may touch it.
/// </summary>
internal static class RetiredRasters
{
    private static readonly Lock Gate = new();
    private static readonly List<SKImage> Waiting = [], Textures = [];
    private static int drawing;

    /// <summary>Until it is disposed, no raster let go of is freed.</summary>
    public static Scope Drawing(bool onGpu = false)
    {
        lock (Gate)
            drawing++;
        return new Scope(onGpu);
    }

    public static void Retire(SKImage image)
    {
        lock (Gate)
        {
            if (image.IsTextureBacked)
                Textures.Add(image);
            else if (drawing > 0)
                Waiting.Add(image);
            else
                image.Dispose();
        }
    }

    private static void Leave(bool onGpu)
    {
        lock (Gate)
        {
            if (--drawing > 0)
                return;
            Free(Waiting);
            if (onGpu)
                Free(Textures);
        }
    }

    private static void Free(List<SKImage> images)
    {
        foreach (var image in images)
            image.Dispose();
        images.Clear();
    }

    public readonly struct Scope(bool onGpu) : IDisposable
    {
        public void Dispose() => Leave(onGpu);
    }
}
