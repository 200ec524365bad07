namespace Zorvantide.Platform.Widgets;

/// <summary>One drag of a scroller: where it has pulled the content, and how fast it is going.</summary>
internal sealed class ScrollDrag(float pointerStart, float offsetStart)
{
    private const float LongestStretch = 160, Smoothing = 0.4f;

    private float travelled, travelledAtLastFrame;

    /// <summary>Pixels a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>The offset for a pointer position. Beyond 0 and <paramref name="range"/> the content resists ever more.</summary>
    public float Pull(float pointer, float range)
    {
        travelled = pointer - pointerStart;
        float wanted = offsetStart + travelled, inside = Math.Clamp(wanted, 0, range), beyond = wanted - inside;
        return inside + LongestStretch * beyond / (Math.Abs(beyond) + 2 * LongestStretch);
    }

    public void EndFrame()
    {
        Velocity = float.Lerp(Velocity, (travelled - travelledAtLastFrame) / Clock.RealDeltaTime, Smoothing);
        travelledAtLastFrame = travelled;
    }
}
