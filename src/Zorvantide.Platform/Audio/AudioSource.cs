namespace Zorvantide.Platform.Audio;

/// <summary>Plays one clip that can loop and be stopped, and any number of one-shots on top of it.</summary>
public sealed class AudioSource(Mixer mixer)
{
    private AudioClip? clip;

    /// <summary>What <see cref="Play"/> plays. Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                Stop();
            clip = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>A muted source runs on unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (clip != null)
            mixer.Start(this, clip, oneShot: false);
    }

    public void PlayOneShot(AudioClip shot) => mixer.Start(this, shot, oneShot: true);

    /// <summary>Stops the clip; one-shots play out.</summary>
    public void Stop() => mixer.Stop(this);
}
