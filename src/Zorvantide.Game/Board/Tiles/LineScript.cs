namespace Zorvantide.Game.Board;

/// <summary>Keeps its line drawn between two nodes or, without them, between two points.</summary>
public sealed class LineScript : Component
{
    public Node? startTrans, endTrans;
    public Vector2 startPoint, endPoint;

    private LineRenderer lineRenderer = null!;

    // Whatever the line showed before belongs to its last use.
    protected override void OnStart()
    {
        lineRenderer = Node.Get<LineRenderer>();
        lineRenderer.SetPoints(Vector2.Zero, Vector2.Zero);
    }

    protected override void LateUpdate()
    {
        if (startTrans is not null && endTrans is not null)
            lineRenderer.SetPoints(startTrans.Position, endTrans.Position);
        else if (startPoint != default && endPoint != default)
            lineRenderer.SetPoints(startPoint, endPoint);
    }
}
