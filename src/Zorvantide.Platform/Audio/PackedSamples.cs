namespace Zorvantide.Platform.Audio;

/// <summary>
/// Samples from -1 to 1 in half the memory of 16-bit PCM: a byte each, on a scale that every millisecond or so has to
/// itself. The rounding noise thus rises and falls with the sound, and stays hidden under it.
/// </summary>
public sealed class PackedSamples
{
    private const int Block = 64;

    private readonly sbyte[] steps;
    private readonly float[] scales;

    public PackedSamples(ReadOnlySpan<float> samples)
    {
        steps = new sbyte[samples.Length];
        scales = new float[samples.Length / Block + 1];
        for (var i = 0; i < samples.Length; i++)
            scales[i / Block] = Math.Max(scales[i / Block], MathF.Abs(samples[i]) / sbyte.MaxValue);
        for (var i = 0; i < samples.Length; i++)
            steps[i] = scales[i / Block] > 0 ? (sbyte)MathF.Round(samples[i] / scales[i / Block]) : default;
    }

    public int Length => steps.Length;

    public float this[int index] => steps[index] * scales[index / Block];

    public short[] ToPcm() => [.. Enumerable.Range(0, Length).Select(index => (short)(this[index] * short.MaxValue))];
}
