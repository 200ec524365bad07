namespace Zorvantide.Platform.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal struct Filter
{
    private float tangent, damping, scale, bandState, lowState;

    public static Filter At(float hertz, float resonance = 0.707f)
    {
        var filter = new Filter();
        filter.Tune(hertz, resonance);
        return filter;
    }

    public void Tune(float hertz, float resonance)
    {
        tangent = MathF.Tan(MathF.PI * Math.Min(hertz / Mixer.SampleRate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + tangent * (tangent + damping));
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        // The offset keeps a dying filter out of the denormal numbers, which are very slow.
        var high = (input + 1e-15f - (damping + tangent) * bandState - lowState) * scale;
        var band = tangent * high + bandState;
        var low = tangent * band + lowState;
        bandState = tangent * high + band;
        lowState = tangent * band + low;
        return (low, band * damping, high);
    }
}
