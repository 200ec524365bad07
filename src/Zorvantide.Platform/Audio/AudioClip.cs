namespace Zorvantide.Platform.Audio;

/// <summary>
/// A sound at <see cref="Mixer.SampleRate"/>, mono or interleaved stereo. Its length is known from the start and its
/// samples may follow from another thread; until they do, it plays as silence.
/// </summary>
public sealed class AudioClip(string name, int frames, int channels = 1)
{
    private volatile PackedSamples? samples;

    public string Name { get; } = name;

    public int Frames { get; } = frames > 0 ? frames : throw new ArgumentOutOfRangeException(nameof(frames));

    public int Channels { get; } = channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    public PackedSamples? Samples => samples;

    public AudioClip Fill(PackedSamples packed)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(packed.Length, Frames * Channels);
        samples = packed;
        return this;
    }
}
