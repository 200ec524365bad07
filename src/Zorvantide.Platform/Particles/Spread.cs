namespace Zorvantide.Platform.Particles;

/// <summary>A number that each particle draws for itself; written as <c>5</c> or <c>(3, 8)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static readonly Spread AnyAngle = new(0, 360);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float At(float share) => float.Lerp(Min, Max, share);

    internal float Draw(Random random) => random.Between(Min, Max);
}
