/*
 * Builds keyframe animations by chained calls: X, Y, Scale, Rotate and Fade each hand Track a
 * writer and keys, which it adds to one list. Show samples every track at a time and writes the
 * value to the node at its path. Tracks are written in the order added, so the later of two on one
 * property wins.
 */
namespace Zorvantide.Platform.Tweens;

/// <summary>A value at a time, and the curve that leads to it from the key before.</summary>
public readonly record struct ClipKey(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A named keyframe animation of the nodes at paths under a <see cref="ClipPlayer"/>; "" is the player's own node.</summary>
public sealed class Clip(string name, bool loop = false)
{
    private readonly List<(string Path, Action<Node, float> Write, ClipKey[] Keys)> tracks = [];

    public string Name => name;
    public bool Loop => loop;
    public float Length { get; private set; }

    /// <summary>
    /// Y is read back at each write, so X and Y tracks can move one node together.
    /// </summary>
    public Clip X(string path, params ClipKey[] keys) => Track(path, static (node, x) => node.At(x, node.AnchoredPosition.Y), keys);

    public Clip Y(string path, params ClipKey[] keys) => Track(path, static (node, y) => node.At(node.AnchoredPosition.X, y), keys);

    public Clip Scale(string path, params ClipKey[] keys) => Track(path, static (node, scale) => node.SetScale(scale), keys);

    public Clip Rotate(string path, params ClipKey[] keys) => Track(path, static (node, degrees) => node.Rotation = degrees, keys);

    public Clip Fade(string path, params ClipKey[] keys) => Track(path, static (node, alpha) => node.Alpha = alpha, keys);

    public Clip Track(string path, Action<Node, float> write, params ClipKey[] keys)
    {
        tracks.Add((path, write, keys));
        // Needs at least one key, and keys in rising time, as the last stands for the track's end.
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    internal void Show(Node root, float time)
    {
        foreach (var (path, write, keys) in tracks)
            write(root.Find(path), Sample(keys, time));
    }

    private static float Sample(ClipKey[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // Keys at times 2 and 4 give the curve 0.25 at time 2.5. Two keys at one time make a
            // jump: the strict test skips that pair, so the division never meets a zero span.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
