/*
 * Measures one sound's samples and lists what is wrong with them. The constructor takes loudness
 * and peak once; Faults sets these, and peaks taken moment by moment, against fixed limits and the
 * sound's own loudness target. The samples are 16-bit with interleaved channels, so chunks and
 * steps are reckoned in multiples of Sound.Channels. WriteWav puts the same samples into a file.
 */
using System.Runtime.InteropServices;

namespace Zorvantide.Dev;

/// <summary>One synthesised sound and what can be measured of it. Levels are in decibels below full scale.</summary>
public sealed class Recording
{
    private const float Inaudible = -60;
    private const int MomentFrames = Mixer.SampleRate / 50;

    private readonly short[] pcm;

    public Recording(Sound sound, short[] pcm)
    {
        (Sound, this.pcm) = (sound, pcm);
        Loudness = Platform.Audio.Loudness.Of(Array.ConvertAll(pcm, sample => sample / 32768f), sound.Channels, sound.IsMusic);
        Peak = PeakOf(pcm);
    }

    public Sound Sound { get; }
    public float Loudness { get; }
    public float Peak { get; }
    public float Seconds => (float)Sound.Frames / Mixer.SampleRate;
    private int Bytes => pcm.Length * sizeof(short);

    public IEnumerable<string> Faults()
    {
        var moments = pcm.Chunk(MomentFrames * Sound.Channels).Select(PeakOf).ToList();
        if (moments[0] < Inaudible) yield return "starts with silence";
        if (moments.Count(peak => peak < Inaudible) > moments.Count / 2) yield return "is mostly silence";
        if (Peak > -0.5f) yield return "clips";
        if (Math.Abs(Loudness - Sound.Loudness) > 1) yield return $"misses its loudness of {Sound.Loudness} dB";
        if (Sound.Loops && HasSeam()) yield return "clicks at the seam";
        if (!Sound.Loops && PeakOf([.. pcm[..Sound.Channels], .. pcm[^Sound.Channels..]]) > Inaudible)
            yield return "clicks at an end";
        if (!Sound.Loops && moments[^1] > Peak - 24) yield return "is cut off";
    }

    public void WriteWav(string file)
    {
        using var wav = new BinaryWriter(File.Create(file));
        var frameBytes = Sound.Channels * sizeof(short);
        wav.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8
        // for the data header make 36.
        wav.Write(36 + Bytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1);
        wav.Write((short)Sound.Channels);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * frameBytes);
        wav.Write((short)frameBytes);
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(Bytes);
        wav.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
    }

    // The step from the last frame to the first may be no steeper than the steps that lead up to it.
    private bool HasSeam()
    {
        // The index runs past the end and wraps, while the sample one frame back stays in the same
        // channel. In stereo, i = pcm.Length sets the first left sample against the last left one.
        int StepTo(int i) => Math.Abs(pcm[i % pcm.Length] - pcm[i - Sound.Channels]);
        var approach = Enumerable.Range(pcm.Length - MomentFrames, MomentFrames).Max(StepTo);
        return Enumerable.Range(pcm.Length, Sound.Channels).Max(StepTo) > approach + 8;
    }

    /// <summary>
    /// The small term keeps the logarithm finite: pure silence reads -120 dB, full scale 0.
    /// </summary>
    private static float PeakOf(short[] samples) => 20 * MathF.Log10(samples.Max(sample => Math.Abs(sample / 32768f)) + 1e-6f);
}
