/*
 * Builds ValueTweens that write to properties of a node or an image. The property tweens pair a
 * reader with a writer and hand them to Vector, directly or through Number; TweenPath makes its
 * tween itself. Constructing a tween registers it with the stage's runner, so it plays without a
 * further call, and the node given as target lets KillTweens find it.
 */
namespace Zorvantide.Platform.Tweens;

/// <summary>Tweens from wherever a node is when they begin. They ease out unless told otherwise.</summary>
public static class NodeTweens
{
    /// <summary>To a world position, in units.</summary>
    public static Tween TweenMove(this Node node, Vector2 to, float seconds) =>
        Vector(node, () => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenLocalMove(this Node node, Vector2 to, float seconds) =>
        Vector(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>To an anchored position, in pixels.</summary>
    public static Tween TweenAnchor(this Node node, Vector2 to, float seconds) =>
        Vector(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

    /// <summary>
    /// Reads Y afresh at every step, so a TweenAnchorY on the same node can run alongside.
    /// </summary>
    public static Tween TweenAnchorX(this Node node, float to, float seconds) =>
        Number(node, () => node.AnchoredPosition.X, x => node.At(x, node.AnchoredPosition.Y), to, seconds);

    public static Tween TweenAnchorY(this Node node, float to, float seconds) =>
        Number(node, () => node.AnchoredPosition.Y, y => node.At(node.AnchoredPosition.X, y), to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Vector(node, () => node.Scale, value => node.Scale = value, to, seconds);

    /// <summary>
    /// Interpolates the plain number: from 350 to 10 it passes through 180, not the short way
    /// round.
    /// </summary>
    public static Tween TweenRotate(this Node node, float degrees, float seconds) =>
        Number(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    public static Tween TweenFade(this Node node, float to, float seconds) =>
        Number(node, () => node.Alpha, value => node.Alpha = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Number(image.Node, () => image.FillAmount, value => image.FillAmount = value, to, seconds);

    /// <summary>Along a smooth curve through world positions, the first of which is where it starts.</summary>
    public static Tween TweenPath(this Node node, Vector2[] points, float seconds, int resolution = 10)
    {
        // Samples the curve now, not when the tween begins, so later changes to the array have no
        // effect.
        var path = new SplinePath(points, resolution);
        return new ValueTween(node, seconds, () => t => node.Position = path.At(t));
    }

    /// <summary>
    /// Passes over tweens inside a sequence; those end with the sequence.
    /// </summary>
    public static void KillTweens(this Node node) => Stage.Current.Tweens.Kill(node);

    /// <summary>
    /// Carries the number in both components and writes back X, so Vector serves for both.
    /// </summary>
    private static ValueTween Number(Node node, Func<float> read, Action<float> write, float to, float seconds) =>
        Vector(node, () => new Vector2(read()), value => write(value.X), new Vector2(to), seconds);

    private static ValueTween Vector(Node node, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(node, seconds, () =>
        {
            // Runs at the first Show, after any delay, and only once, so loops restart from the
            // same value.
            var from = read();
            return t => write(Vector2.Lerp(from, to, t));
        });
}
