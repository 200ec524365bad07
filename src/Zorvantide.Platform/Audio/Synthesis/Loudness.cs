namespace Zorvantide.Platform.Audio;

/// <summary>Loudness in decibels below full scale, weighted as the ear is: less for deep bass, more for treble.</summary>
public static class Loudness
{
    private const int SliceFrames = Mixer.SampleRate / 100;
    private const int SlicesInMoment = 15;

    /// <summary>Music is judged by its average, an effect by its loudest 150 milliseconds.</summary>
    public static float Of(ReadOnlySpan<float> samples, int channels, bool isMusic) =>
        Of(samples, channels, isMusic, new float[Slices(samples.Length, channels)]);

    internal static int Slices(int samples, int channels) => samples / channels / SliceFrames + 1;

    /// <param name="slices">As many as <see cref="Slices"/> counts, all 0.</param>
    internal static float Of(ReadOnlySpan<float> samples, int channels, bool isMusic, Span<float> slices)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var (bass, treble) = (Filter.At(90, 0.5f), Filter.At(1500, 0.5f));
            for (var i = channel; i < samples.Length; i += channels)
            {
                var heard = bass.Pass(samples[i]).High;
                heard += 0.6f * (heard - treble.Pass(heard).Low);
                slices[i / channels / SliceFrames] += heard * heard / (SliceFrames * channels);
            }
        }

        var power = isMusic ? Average(slices) : LoudestMoment(slices);
        return 10 * MathF.Log10(power + 1e-12f);
    }

    private static float Average(ReadOnlySpan<float> slices)
    {
        var sum = 0d;
        foreach (var slice in slices)
            sum += slice;
        return (float)(sum / slices.Length);
    }

    private static float LoudestMoment(ReadOnlySpan<float> slices)
    {
        var (sum, most) = (0f, 0f);
        for (var i = 0; i < slices.Length; i++)
        {
            sum += slices[i] - (i < SlicesInMoment ? 0 : slices[i - SlicesInMoment]);
            most = Math.Max(most, sum);
        }

        return most / SlicesInMoment;
    }
}
