namespace Zorvantide.Platform.Audio;

/// <summary>Makes one wave. The edges of saw and square are rounded off, so that they do not alias.</summary>
internal sealed class Oscillator
{
    private const int LongestString = 2048;
    private const uint NoiseSeed = 0x9E3779B9;

    private float[] travelling = [];
    private Wave wave;
    private float phase;
    private uint noise = NoiseSeed;
    private int age;
    private float pluck;

    public Oscillator(Wave wave, float phase) => Restart(wave, phase);

    /// <summary>Starts a new tone as if the oscillator were new.</summary>
    public void Restart(Wave wave, float phase)
    {
        (this.wave, this.phase, noise, age, pluck) = (wave, phase, NoiseSeed, 0, 0);
        if (wave != Wave.String)
            return;
        if (travelling.Length == 0)
            travelling = new float[LongestString];
        else
            Array.Clear(travelling);
    }

    /// <param name="step">Cycles to a sample.</param>
    /// <param name="modulation">Radians added to a sine's phase.</param>
    public float Next(float step, float modulation)
    {
        phase = Wrap(phase + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase + modulation),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Wave.String => String(step),
            _ => Noise(),
        };
    }

    public float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    private static float Saw(float phase, float step)
    {
        var (after, before) = (Math.Max(1 - phase / step, 0), Math.Max(1 - (1 - phase) / step, 0));
        return 2 * phase - 1 + after * after - before * before;
    }

    // One period of a rough ramp runs round a loop that dulls it a little each time.
    private float String(float step)
    {
        var period = Math.Clamp(1 / step, 2, LongestString - 2);
        pluck = float.Lerp(pluck, Noise() + 1 - 2 * age / period, 0.4f);
        var sample = age < period ? pluck : (Earlier(period - 0.5f) + Earlier(period + 0.5f)) / 2;
        return travelling[age++ % LongestString] = sample;
    }

    private float Earlier(float samples)
    {
        var index = age + LongestString - (int)samples;
        return float.Lerp(travelling[index % LongestString], travelling[(index - 1) % LongestString], Wrap(samples));
    }
}
