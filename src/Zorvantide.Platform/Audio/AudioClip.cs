namespace Zorvantide.Platform.Audio;

/// <summary>
/// 16-bit PCM at <see cref="Mixer.SampleRate"/>, mono or interleaved stereo. Its length is known from the start and its
/// samples may follow from another thread; until they do, it plays as silence.
/// </summary>
public sealed class AudioClip(string name, int frames, int channels = 1)
{
    private volatile short[]? samples;

    public string Name { get; } = name;

    public int Frames { get; } = frames > 0 ? frames : throw new ArgumentOutOfRangeException(nameof(frames));

    public int Channels { get; } = channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    public ReadOnlySpan<short> Samples => samples;

    public AudioClip Fill(short[] pcm)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pcm.Length, Frames * Channels);
        samples = pcm;
        return this;
    }
}
