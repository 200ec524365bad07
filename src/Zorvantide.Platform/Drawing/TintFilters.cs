using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>The colour filters for tints and grey, kept so that drawing allocates nothing.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int Capacity = 2048;

    private readonly Dictionary<(uint, bool), SKColorFilter> filters = [];

    public SKColorFilter? For(Color tint, bool grey)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        if (!grey && opaque == SKColors.White)
            return null;

        // Colours that differ only in their lowest bits share a filter, so a fading tint soon finds all it needs.
        var key = ((uint)opaque & 0xFCFCFC, grey);
        if (filters.TryGetValue(key, out var filter))
            return filter;

        if (filters.Count == Capacity)
            Dispose();
        return filters[key] = grey ? Grey(tint) : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    // A cool grey rather than a neutral one, which would look dead beside the rest.
    private static SKColorFilter Grey(Color tint)
    {
        float r = 0.27f * tint.R, g = 0.50f * tint.G, b = 0.13f * tint.B;
        return SKColorFilter.CreateColorMatrix([r, g, b, 0, 0.02f, r, g, b, 0, 0, r, g, b, 0, 0.11f, 0, 0, 0, 1, 0]);
    }
}
