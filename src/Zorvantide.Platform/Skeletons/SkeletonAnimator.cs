namespace Zorvantide.Platform.Skeletons;

/// <summary>The clock of a figure: which clip plays, how far it is, and whom to tell at its end.</summary>
public sealed class SkeletonAnimator
{
    private SkeletonData? data;
    private Pose pose = new(0);
    private BonePose[] leftover = [];
    private Action? onComplete;
    private float ambientTime;
    private float blendLeft;
    private bool isFinished;
    private bool hasMoved;

    /// <summary>The clip that plays, or whose last pose is held.</summary>
    public SkeletonClip? Clip { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float Time { get; set; }

    /// <inheritdoc cref="Play(SkeletonClip, bool, Action?)"/>
    public void Play(string clip, bool loop = false, Action? onComplete = null) =>
        Play(data?.FindClip(clip) ?? throw new KeyNotFoundException($"{data?.Path} has no clip \"{clip}\"."), loop, onComplete);

    /// <summary>Replaces the clip that plays, which then never completes. A loop completes at each pass.</summary>
    public void Play(SkeletonClip clip, bool loop = false, Action? onComplete = null) => Switch(clip, loop, onComplete);

    /// <summary>Drops the clip without completing it; the figure returns to its stance.</summary>
    public void Clear() => Switch(null, false, null);

    internal void Bind(SkeletonData? figure)
    {
        data = figure;
        pose = new(figure?.Rig.Bones.Count ?? 0);
        leftover = new BonePose[pose.Bones.Length];
        (Clip, onComplete) = (null, null);
        Rewind(ambientTime);
    }

    internal void Rewind(float ambientPhase) =>
        (Time, blendLeft, ambientTime, isFinished, hasMoved) = (0, 0, ambientPhase, false, false);

    internal void Advance(float seconds)
    {
        if (seconds <= 0) return;
        hasMoved = true;
        ambientTime += seconds;
        blendLeft = Math.Max(blendLeft - seconds, 0);
        if (Clip is null || isFinished) return;
        Time += seconds;
        if (Time < Clip.Duration) return;
        isFinished = !IsLooping;
        Time = IsLooping && Clip.Duration > 0 ? Time % Clip.Duration : Clip.Duration;
        onComplete?.Invoke();
    }

    /// <summary>The pose of this instant, valid until the next call.</summary>
    internal Pose Sample()
    {
        pose.Clear();
        if (data is null) return pose;
        Clip?.AddTo(pose, Time);
        pose.Add(data.Stance, 1);
        foreach (var loop in data.Ambient) loop.AddTo(pose, ambientTime % loop.Duration);
        if (blendLeft <= 0) return pose;
        var share = blendLeft / data.Blend;
        for (var i = 0; i < leftover.Length; i++) pose.Bones[i] += leftover[i] * (share * share);
        return pose;
    }

    // Only the gap between the two clips fades, so steps that join exactly lose none of their snap.
    private void Switch(SkeletonClip? clip, bool loop, Action? completed)
    {
        var blends = hasMoved && data?.Blend > 0;
        if (blends) Sample().Bones.CopyTo(leftover, 0);
        (Clip, IsLooping, onComplete, Time, isFinished, blendLeft) = (clip, loop, completed, 0, false, 0);
        if (!blends) return;
        var start = Sample().Bones;
        for (var i = 0; i < leftover.Length; i++)
        {
            var gap = leftover[i] - start[i];

            // Only movement blends: a thrown weapon is gone at once, and a flash starts at its brightest.
            leftover[i] = gap with { Turn = MathF.IEEERemainder(gap.Turn, 360), Fade = 0, Flush = 0 };
        }

        blendLeft = data!.Blend;
    }
}
