namespace Zorvantide.Game.Board;

/// <summary>
/// Makes a held tile follow the pointer. Once the board has sent the tile back, the rest of the drag does nothing.
/// </summary>
public sealed class Draggable : Component, IDragHandler
{
    private PickTile tile = null!;

    private bool canDragable => tile.IsHeld;

    protected override void OnCreate() => tile = Node.Get<PickTile>();

    public void OnBeginDrag(Vector2 position) => OnDrag(position);

    public void OnDrag(Vector2 position)
    {
        if (!canDragable)
            return;
        Node.Position = position + tile.HoldOffset;
        BoardView.Instance.ShowShadownOnMap(tile);
    }
}
