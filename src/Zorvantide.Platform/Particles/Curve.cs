namespace Zorvantide.Platform.Particles;

/// <summary>A value over a particle's life, from keys between 0 and 1 that are joined by straight lines.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public static readonly Curve Zero = new((0, 0));
    public static readonly Curve One = new((0, 1));

    /// <summary>From full to nothing.</summary>
    public static readonly Curve Fall = new((0, 1), (1, 0));

    /// <summary>Full for most of the life, then to nothing.</summary>
    public static readonly Curve Hold = new((0.65f, 1), (1, 0));

    /// <summary>Up from nothing, a rest, and down again.</summary>
    public static readonly Curve Swell = new((0, 0), (0.2f, 1), (0.7f, 1), (1, 0));

    /// <summary>A quick rise and a long fall.</summary>
    public static readonly Curve Flash = new((0, 0.4f), (0.15f, 1), (0.5f, 0.7f), (1, 0));

    /// <summary>Springs past full size, settles, and shrinks away at the end.</summary>
    public static readonly Curve Pop = new((0, 0.3f), (0.12f, 1.15f), (0.24f, 1), (0.7f, 1), (1, 0));

    /// <summary>Grows fast at first and ever slower.</summary>
    public static readonly Curve Expand = new((0, 0.2f), (0.15f, 0.6f), (0.45f, 0.88f), (1, 1));

    /// <summary>A smooth swing from one value to another and back, so many times in a life.</summary>
    public static Curve Wave(float from, float to, int times = 1)
    {
        const int KeysPerSwing = 16;
        var count = KeysPerSwing * times;
        return new([.. Enumerable.Range(0, count + 1).Select(i =>
            ((float)i / count, float.Lerp(from, to, (1 - MathF.Cos(MathF.Tau * i / KeysPerSwing)) / 2)))]);
    }

    public float At(float progress)
    {
        if (progress <= keys[0].At) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (progress < to.At) return float.Lerp(from.Value, to.Value, (progress - from.At) / (to.At - from.At));
        }

        return keys[^1].Value;
    }
}
