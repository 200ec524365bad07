/*
 * Samples the curve once into points with their running distance, then At finds a place by
 * distance travelled rather than by span. That keeps the pace even where the points lie unevenly.
 * At least one point is needed; a single one gives a path that stays there.
 */
namespace Zorvantide.Platform.Tweens;

/// <summary>A Catmull-Rom curve through some points, travelled at an even pace.</summary>
internal sealed class SplinePath
{
    private readonly List<(Vector2 Point, float Distance)> samples;

    public SplinePath(Vector2[] points, int resolution)
    {
        samples = [(points[0], 0)];
        for (int span = 0; span < points.Length - 1; span++)
        {
            // A doubled point pins the curve's end; it is not a stretch to travel.
            if (points[span] == points[span + 1])
                continue;

            for (int step = 1; step <= resolution; step++)
            {
                var point = Blend(points, span, (float)step / resolution);
                samples.Add((point, samples[^1].Distance + Vector2.Distance(samples[^1].Point, point)));
            }
        }
    }

    public Vector2 At(float progress)
    {
        float distance = Math.Max(progress, 0) * samples[^1].Distance;
        for (int i = 1; i < samples.Count; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            // Earlier samples lie at or below distance, so the divisor is above zero; distance 5
            // between 4 and 8 gives 0.25.
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }

        return samples[^1].Point;
    }

    private static Vector2 Blend(Vector2[] points, int span, float t)
    {
        // An end span lacks an outer neighbour, so its own end point stands in.
        Vector2 a = points[Math.Max(span - 1, 0)], b = points[span];
        Vector2 c = points[span + 1], d = points[Math.Min(span + 2, points.Length - 1)];
        return t >= 1 ? c : b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
