namespace Zorvantide.Platform.Audio;

/// <summary>Loudness in decibels below full scale, weighted as the ear is: less for deep bass, more for treble.</summary>
public static class Loudness
{
    private const int SliceFrames = Mixer.SampleRate / 100;
    private const int SlicesInMoment = 15;

    /// <summary>Music is judged by its average, an effect by its loudest 150 milliseconds.</summary>
    public static float Of(ReadOnlySpan<float> samples, int channels, bool isMusic)
    {
        var slices = new float[samples.Length / channels / SliceFrames + 1];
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

        var power = isMusic ? slices.Average() : LoudestMoment(slices);
        return 10 * MathF.Log10(power + 1e-12f);
    }

    private static float LoudestMoment(float[] slices)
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
