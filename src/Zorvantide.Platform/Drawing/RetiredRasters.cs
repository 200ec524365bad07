using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>
/// Frees the rasters that sprites let go of as soon as no frame on any thread may still be drawing them,
/// since the collector does not see their pixels and would keep them for long.
/// </summary>
internal static class RetiredRasters
{
    private static readonly Lock Gate = new();
    private static readonly List<SKImage> Waiting = [];
    private static int drawing;

    /// <summary>Until it is disposed, no raster let go of is freed.</summary>
    public static Scope Drawing()
    {
        lock (Gate)
            drawing++;
        return new Scope();
    }

    public static void Retire(SKImage image)
    {
        lock (Gate)
        {
            if (drawing > 0)
                Waiting.Add(image);
            else
                image.Dispose();
        }
    }

    private static void Leave()
    {
        lock (Gate)
        {
            if (--drawing > 0)
                return;
            foreach (var image in Waiting)
                image.Dispose();
            Waiting.Clear();
        }
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose() => Leave();
    }
}
