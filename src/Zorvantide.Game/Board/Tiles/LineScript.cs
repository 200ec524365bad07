namespace Zorvantide.Game.Board;

/// <summary>Keeps its line drawn between two nodes or, without them, between two points.</summary>
public sealed class LineScript : Component
{
    public Node? startTrans, endTrans;
    public Vector2 startPoint, endPoint;

    protected override void LateUpdate()
    {
        if (startTrans is not null && endTrans is not null)
            Node.Get<LineRenderer>().SetPoints(startTrans.Position, endTrans.Position);
        else if (startPoint != default && endPoint != default)
            Node.Get<LineRenderer>().SetPoints(startPoint, endPoint);
    }
}
