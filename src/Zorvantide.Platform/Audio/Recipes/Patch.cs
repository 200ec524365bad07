namespace Zorvantide.Platform.Audio;

internal enum Wave { Sine, Triangle, Saw, Square, String, Noise }

/// <summary>One oscillator with its modulation, filters and envelope. Times are in seconds.</summary>
internal sealed class Patch(Wave wave, Settings settings)
{
    private const float MiddleC = 261.626f;

    public Wave Wave => wave;
    public Contour Octaves { get; } = settings.Octaves("hz") ?? new Contour(MathF.Log2(MiddleC));

    /// <summary>The time that the contours take, if not the whole tone.</summary>
    public float? Glide { get; } = settings.Positive("glide");

    /// <summary>Semitones by which two more oscillators lie above and below.</summary>
    public float Detune { get; } = settings.Positive("detune") ?? 0;

    /// <summary>Rate in hertz, depth in semitones.</summary>
    public float[]? Vibrato { get; } = settings.Numbers("vibrato", 2);

    /// <summary>Rate in hertz, depth from 0 to 1.</summary>
    public float[]? Tremolo { get; } = settings.Numbers("tremolo", 2);

    /// <summary>The modulator's frequency ratio, its depth in radians, and the time in which that dies away.</summary>
    public float[]? Fm { get; } = settings.Numbers("fm", 3);

    public float Breath { get; } = settings.Positive("breath") ?? 0;
    public float Drive { get; } = settings.Positive("drive") ?? 0;

    public Contour? Lowpass { get; } = settings.Octaves("lowpass");
    public Contour? Highpass { get; } = settings.Octaves("highpass");
    public Contour? Bandpass { get; } = settings.Octaves("bandpass");
    public float Resonance { get; } = settings.Positive("q") ?? 0.8f;

    /// <summary>Makes the tone speak, with formants this many times as high as a man's.</summary>
    public float? Throat { get; } = settings.Positive("throat");

    public float Attack { get; } = settings.Positive("attack") ?? 0.002f;
    public float? Decay { get; } = settings.Positive("decay");
    public float? Sustain { get; } = settings.Positive("sustain");
    public float Release { get; } = settings.Positive("release") ?? 0.05f;

    /// <summary>A struck tone dies away in its own time, however long its note is.</summary>
    public bool IsStruck => Decay is not null && Sustain is null;

    public float SecondsWhenHeld(float hold) => IsStruck ? Attack + Decay!.Value : hold + Release;

    public float LevelAt(float time, float hold)
    {
        var rise = Math.Min(time / Attack, 1);
        var fall = Decay is { } decay ? MathF.Exp(-5 * Math.Max(time - Attack, 0) / decay) : 1;
        var end = Math.Clamp((SecondsWhenHeld(hold) - time) / (IsStruck ? Decay!.Value / 4 : Release), 0, 1);
        return rise * float.Lerp(Sustain ?? 0, 1, fall) * end * end;
    }
}
