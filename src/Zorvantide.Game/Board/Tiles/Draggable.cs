namespace Zorvantide.Game.Board;

/// <summary>
/// Makes a held tile follow the pointer. Once the board has sent the tile back, the rest of the drag does nothing.
/// </summary>
public sealed class Draggable : Component, IDragHandler
{
    /// <summary>Set by the press that picks the tile up.</summary>
    public bool canDragable;

    private PickTile tile = null!;

    protected override void OnCreate() => tile = Node.Get<PickTile>();

    public void OnCantDrag() => canDragable = false;

    public void OnBeginDrag(Vector2 position) => OnDrag(position);

    public void OnDrag(Vector2 position)
    {
        if (!canDragable)
            return;
        Node.Position = position + tile.HoldOffset;
        BoardView.Instance.ShowShadownOnMap(tile);
    }
}
