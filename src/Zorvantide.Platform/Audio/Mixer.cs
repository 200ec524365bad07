using System.Runtime.InteropServices;

namespace Zorvantide.Platform.Audio;

/// <summary>Sums what the sources play. A device's own thread may call <see cref="Mix"/> at any time.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Louder sums are bent towards full scale instead of being cut off.
    private const float Knee = 0.8f;

    // How much of a clip a voice reads at once, in frames.
    private const int ReadFrames = 256;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(32);
    private readonly float[] read = new float[2 * ReadFrames];

    /// <summary>Raised when a source that is not muted starts a clip.</summary>
    public event Action<AudioClip>? Started;

    public static Mixer Current => Stage.Current.GetOrCreate<Mixer>();

    /// <summary>Whether a device plays the mix. Without one, clips need no samples.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Writes the next frames, as interleaved left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (Paused)
            return;

        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.AddTo(stereo, read);
            voices.RemoveAll(static voice => voice.Ended);
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    /// <summary>Lets time pass unheard, so that sounds end on time where there is no device.</summary>
    public void Skip(int frames)
    {
        if (Paused)
            return;

        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.Skip(frames);
            voices.RemoveAll(static voice => voice.Ended);
        }
    }

    /// <summary>The names of the clips that can be heard now.</summary>
    public List<string> Audible()
    {
        lock (gate)
            return [.. voices.Where(voice => voice.IsAudible && !Paused).Select(voice => voice.ClipName)];
    }

    internal void Start(AudioSource source, AudioClip clip, bool oneShot)
    {
        lock (gate)
            voices.Add(new Voice(source, clip, oneShot));
        if (!source.Mute)
            Started?.Invoke(clip);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.Stopped |= voice.IsClipOf(source);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.IsClipOf(source))
                    return true;
            }

            return false;
        }
    }

    internal static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
