namespace Zorvantide.Platform.Audio;

/// <summary>
/// Makes the samples of one sound after another. It keeps its working space from one sound to the next, so that once
/// that has grown to fit, a sound takes no memory but its samples. One thread at a time may use it.
/// </summary>
public sealed class Synthesiser
{
    private readonly Reverb[] rooms = [new(channel: 0), new(channel: 1)];
    private long[] order = [];
    private float[] slices = [];

    internal List<(Tone Tone, Cue Cue)> Tones { get; } = [];

    /// <summary>Each tone of a sound, by the order in which it first plays.</summary>
    internal Dictionary<Tone, int> Firsts { get; } = [];

    internal ToneSynth ToneSynth { get; } = new();

    public PackedSamples Make(Sound sound) => Mixdown.Of(sound, this);

    /// <summary>An empty room for the channel.</summary>
    internal Reverb Room(int channel, float seconds) => rooms[channel].Silence(seconds);

    internal Span<long> Order(int count) => Fit(ref order, count);

    /// <summary>All 0.</summary>
    internal Span<float> Slices(int count)
    {
        var span = Fit(ref slices, count);
        span.Clear();
        return span;
    }

    private static Span<T> Fit<T>(ref T[] array, int count)
    {
        if (array.Length < count)
            array = new T[Math.Max(count, 2 * array.Length)];
        return array.AsSpan(0, count);
    }
}
