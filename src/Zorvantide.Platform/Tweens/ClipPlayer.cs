namespace Zorvantide.Platform.Tweens;

/// <summary>Plays one named clip at a time. A replaced clip never completes, and killing tweens does not touch it.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Clip? playing;
    private Action? onComplete;
    private float time;

    /// <summary>Plays the first clip from its start whenever the node is activated.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Deactivates the node when a clip ends, as a one-shot effect should.</summary>
    public bool HideWhenDone { get; init; }

    public bool InRealTime { get; init; }
    public bool IsPlaying => playing is not null;

    public void Play(string name, Action? onComplete = null)
    {
        foreach (var clip in clips)
        {
            if (clip.Name != name)
                continue;

            (playing, this.onComplete, time) = (clip, onComplete, 0);
            clip.Show(Node, 0);
            return;
        }

        throw new ArgumentException($"\"{Node.Path}\" has no clip \"{name}\".", nameof(name));
    }

    public void Stop() => (playing, onComplete) = (null, null);

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play(clips[0].Name);
    }

    protected override void OnDisable() => Stop();

    protected override void Animate()
    {
        if (playing is not { } clip)
            return;

        time += InRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (clip.Loop && clip.Length > 0)
            time %= clip.Length;

        bool done = !clip.Loop && time >= clip.Length - FrameClock.Tolerance;
        clip.Show(Node, done ? clip.Length : time);
        if (!done)
            return;

        var completed = onComplete;
        Stop();
        if (HideWhenDone)
            Node.SetActive(false);
        completed?.Invoke();
    }
}
