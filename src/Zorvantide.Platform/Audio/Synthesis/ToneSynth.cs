/*
 * Renders a tone in two passes: the first writes the raw signal and finds its peak, the second
 * divides by that peak. Start clears what the last tone left behind, so one instance serves many
 * tones in turn. For each block Tune sets pitch and filters, then each sample goes through
 * Oscillate and Shape and is multiplied by a gliding level. Times are in the patch's own seconds,
 * of which a sample lasts Speed / SampleRate.
 */
namespace Zorvantide.Platform.Audio;

/// <summary>Synthesises one tone after another: oscillators, then mouth, filters, overdrive and envelope.</summary>
internal sealed class ToneSynth
{
    // Pitch, filters and level are worked out once for this many samples.
    private const int Block = 16;
    private const float FormantResonance = 5;
    private const int MostUnison = 3;

    private readonly Oscillator[] unison = [.. Enumerable.Range(0, MostUnison).Select(_ => new Oscillator(Wave.Sine, 0))];
    private readonly float[] ratios = new float[MostUnison];
    private readonly Oscillator modulator = new(Wave.Sine, 0);
    private readonly Filter[] formants = new Filter[3];
    private Tone tone;
    private Patch patch = null!;
    private int voices;
    private Filter lowpass, highpass, bandpass;
    private float step, fmDepth;

    /// <summary>Every tone peaks at 1, so that a layer's gain means the same whatever its filters take away.</summary>
    public void Write(Tone tone, Span<float> samples)
    {
        Start(tone);
        var peak = Write(samples);
        foreach (ref var sample in samples)
            sample /= peak;
    }

    private void Start(Tone tone)
    {
        (this.tone, patch) = (tone, tone.Patch);
        // Offsets in semitones: a detune of 0.1 gives 0, 0.1 and -0.08. The uneven spread makes
        // the outer voices beat against the first at different rates.
        ReadOnlySpan<float> offsets = [0, patch.Detune, -0.8f * patch.Detune];
        voices = patch.Detune > 0 ? MostUnison : 1;
        for (var i = 0; i < voices; i++)
        {
            unison[i].Restart(patch.Wave, i * 0.21f);
            ratios[i] = MathF.Pow(2, offsets[i] / 12);
        }

        modulator.Restart(Wave.Sine, 0);
        // Filters remember past samples, so a leftover state would make equal tones differ, and
        // Mixdown renders equal tones only once.
        Array.Clear(formants);
        (lowpass, highpass, bandpass, step, fmDepth) = (default, default, default, 0, 0);
    }

    private float Write(Span<float> samples)
    {
        // The peak starts just above zero so that a silent tone is not divided by zero.
        var (level, peak, secondsPerSample) = (0f, 1e-9f, tone.Speed / Mixer.SampleRate);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var block = samples[start..Math.Min(start + Block, samples.Length)];
            Tune(start * secondsPerSample);
            // Aims for the envelope's value at the block's end, so the level moves without steps.
            // The last block may be short: 40 samples make blocks of 16, 16 and 8.
            var slope = (LevelAt((start + block.Length) * secondsPerSample) - level) / block.Length;
            foreach (ref var sample in block)
            {
                sample = Shape(Oscillate()) * level;
                peak = Math.Max(peak, MathF.Abs(sample));
                level += slope;
            }
        }

        return peak;
    }

    /// <summary>
    /// Tremolo only lowers the level: with a depth of 0.4 it swings between 1 and 0.6, starting at
    /// 1.
    /// </summary>
    private float LevelAt(float time) => patch.LevelAt(time, tone.Hold)
        * (patch.Tremolo is [var rate, var depth] ? 1 - depth * (1 - MathF.Cos(MathF.Tau * rate * time)) / 2 : 1);

    private void Tune(float time)
    {
        var progress = time / (patch.Glide ?? tone.Seconds);
        var semitones = tone.Semitones + (tone.Bend?.At(time / tone.Seconds) ?? 0);
        if (patch.Vibrato is [var rate, var depth])
            semitones += depth * MathF.Sin(MathF.Tau * rate * time);
        // Pitch adds up in octaves, so 12 semitones double the hertz. The cap keeps the step below
        // half a cycle per sample.
        step = Math.Min(float.Exp2(patch.Octaves.At(progress) + semitones / 12) / Mixer.SampleRate, 0.45f);
        if (patch.Fm is [_, var radians, var seconds])
            fmDepth = radians * MathF.Exp(-3 * time / seconds);

        // Noise has no pitch but that of its filters, so they follow the note.
        var octaves = patch.Wave == Wave.Noise ? semitones / 12 : 0;
        Sweep(ref lowpass, patch.Lowpass);
        Sweep(ref highpass, patch.Highpass);
        Sweep(ref bandpass, patch.Bandpass);
        for (var i = 0; patch.Throat is { } throat && i < formants.Length; i++)
            formants[i].Tune(throat * (tone.Vowels ?? Vowels.Open).Hertz(i, time / tone.Seconds), FormantResonance + 2 * i);

        void Sweep(ref Filter filter, Contour? cutoff)
        {
            if (cutoff is not null)
                filter.Tune(float.Exp2(cutoff.At(progress) + octaves), patch.Resonance);
        }
    }

    private float Oscillate()
    {
        var modulation = patch.Fm is { } fm ? fmDepth * modulator.Next(step * fm[0], 0) : 0;
        var sum = patch.Breath > 0 ? patch.Breath * modulator.Noise() : 0;
        for (var i = 0; i < voices; i++)
            sum += unison[i].Next(step * ratios[i], modulation);
        return sum;
    }

    /// <summary>
    /// A filter that the patch lacks must be skipped, because an untuned one has a scale of 0 and
    /// passes only silence.
    /// </summary>
    private float Shape(float sample)
    {
        if (patch.Throat is not null)
            sample = formants[0].Pass(sample).Band - formants[1].Pass(sample).Band + 0.6f * formants[2].Pass(sample).Band;
        if (patch.Lowpass is not null)
            sample = lowpass.Pass(sample).Low;
        if (patch.Highpass is not null)
            sample = highpass.Pass(sample).High;
        if (patch.Bandpass is not null)
            sample = bandpass.Pass(sample).Band;
        return patch.Drive > 0 ? MathF.Tanh(sample * patch.Drive) : sample;
    }
}
