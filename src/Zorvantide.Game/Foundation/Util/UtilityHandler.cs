/*
 * Moves a node to another node's place along a curved path, by adding a sideways or upright offset
 * to the midpoint.
 */
namespace Zorvantide.Game.Foundation;

public static class UtilityHandler
{
    private const int PathResolution = 10;

    public enum Direction_Define { LEFT, TOP, RIGHT, BOTTOM }

    /// <summary>Flies a node to a target along a curve that bulges by <paramref name="middleOffset"/> units half way.</summary>
    public static void MoveAlongSpline(
        Node node, Node target, float middleOffset, Direction_Define direction, float duration, Ease ease, Action? onArrival)
    {
        // Both places are read once, so a target that moves during the flight is not followed.
        Vector2 from = node.Position, to = target.Position;
        // The switch gives only the offset. From (0, 0) to (200, 100) with 50, TOP gives (50, 50)
        // and LEFT gives (100, 100).
        var middle = (from + to) / 2 + direction switch
        {
            Direction_Define.TOP or Direction_Define.BOTTOM => new Vector2(from.X > to.X ? middleOffset : -middleOffset, 0),
            Direction_Define.LEFT or Direction_Define.RIGHT => new Vector2(0, middleOffset),
            _ => Vector2.Zero,
        };
        node.TweenPath([from, from, middle, to, to], duration, PathResolution).Ease(ease).OnComplete(onArrival);
    }
}
