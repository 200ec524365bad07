namespace Zorvantide.Platform.Audio;

/// <summary>A value that passes through evenly spaced points as its progress goes from 0 to 1.</summary>
internal sealed class Contour(params float[] points)
{
    public float At(float progress)
    {
        var place = Math.Min(progress, 1) * (points.Length - 1);
        var index = (int)place;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
