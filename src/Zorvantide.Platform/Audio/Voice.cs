namespace Zorvantide.Platform.Audio;

/// <summary>One play of one clip.</summary>
internal struct Voice(AudioSource source, AudioClip clip, bool oneShot)
{
    // Cutting a wave short clicks, so stopping and muting fade over five milliseconds.
    private const float FadeStep = 1 / (0.005f * Mixer.SampleRate);

    private int position;
    private float gain = source.Mute ? 0 : 1;

    public bool Stopped { get; set; }

    public readonly bool Ended => position >= clip.Frames || (Stopped && gain == 0);

    public readonly bool IsAudible => !Stopped && !source.Mute;

    public readonly string ClipName => clip.Name;

    private readonly bool Loops => !oneShot && source.Loop;

    private readonly float TargetGain => IsAudible ? 1 : 0;

    public readonly bool IsClipOf(AudioSource owner) => source == owner && !oneShot && !Stopped;

    /// <param name="read">Room to read the clip's samples into, a few blocks at a time.</param>
    public void AddTo(Span<float> stereo, Span<float> read)
    {
        if (clip.Samples is not { } samples)
        {
            // Music waits for its samples and then starts from the top; a one-shot that comes late is better lost.
            Skip(oneShot ? stereo.Length / 2 : 0);
            return;
        }

        var (channels, target, loops) = (clip.Channels, TargetGain, Loops);
        for (var i = 0; i + 1 < stereo.Length && position < clip.Frames;)
        {
            var frames = Math.Min(Math.Min((stereo.Length - i) / 2, clip.Frames - position), read.Length / channels);
            var part = read[..(frames * channels)];
            samples.Read(position * channels, part);
            for (var left = 0; left < part.Length; left += channels, i += 2)
            {
                gain += Math.Clamp(target - gain, -FadeStep, FadeStep);
                stereo[i] += part[left] * gain;
                stereo[i + 1] += part[left + channels - 1] * gain;
            }

            if ((position += frames) == clip.Frames && loops)
                position = 0;
        }
    }

    public void Skip(int frames)
    {
        gain = TargetGain;
        position = Loops ? (position + frames) % clip.Frames : position + frames;
    }
}
