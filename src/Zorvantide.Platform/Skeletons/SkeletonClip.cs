/*
 * Mixes the two keys around a moment into a pose, the later key's pace deciding how far the figure
 * has travelled between them.
 */
namespace Zorvantide.Platform.Skeletons;

/// <summary>A named run of key poses.</summary>
public sealed class SkeletonClip
{
    private readonly Key[] keys;

    internal SkeletonClip(string name, Key[] keys)
    {
        Name = name;
        this.keys = keys;
    }

    /// <summary>How the figure travels from the key before to this one.</summary>
    internal enum Pace { Smooth, Linear, In, Out, Back, Cut }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration => keys[^1].Time;

    internal void AddTo(Pose pose, float time)
    {
        // Finds the first key later than the time, so the keys must be in time order. Before the
        // first key and from the last one on, both neighbours are the same key, and the share
        // stays 0.
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        var from = keys[Math.Max(next - 1, 0)];
        var to = keys[Math.Min(next, keys.Length - 1)];
        var share = to.Time > from.Time ? Travel(to.Pace, (time - from.Time) / (to.Time - from.Time)) : 0;
        pose.Add(from.Pose, 1 - share);
        for (var i = 0; i < pose.Bones.Length; i++) pose.Bones[i] += to.Pose.Bones[i] * share;
    }

    /// <summary>
    /// Back overshoots: halfway it gives 1 + 0.25 * 0.35 = 1.0875, then settles at 1.
    /// </summary>
    private static float Travel(Pace pace, float t) => pace switch
    {
        Pace.Linear => t,
        Pace.In => t * t,
        Pace.Out => t * (2 - t),
        Pace.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Pace.Cut => 0,
        _ => t * t * (3 - 2 * t),
    };

    internal readonly record struct Key(float Time, Pace Pace, Pose Pose);
}
