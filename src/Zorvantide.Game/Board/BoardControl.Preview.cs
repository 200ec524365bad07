using static Zorvantide.Game.Board.BoardModel;

namespace Zorvantide.Game.Board;

// What a held tile shows of its drop.
public sealed partial class BoardControl
{
    /// <summary>Marks the cells that the tile would take, and gives its look to the lines that it would complete.</summary>
    public void ShowShadownOnMap(PickTile tile)
    {
        RemoveAllShadow();
        var anchor = tile.CellBelow;
        if (!CheckCanPlaceTileOnCell(tile, anchor))
            return;

        var footprint = tile.Shape.At(anchor);
        var shadows = 0;
        foreach (var cell in footprint)
        {
            var shadow = model.lsShadow[shadows++];
            shadow.Position = GetWorldPositionFromGridPosition(cell);
            shadow.SetActive(true);
        }

        CheckColorVisibility(tile, footprint);
    }

    /// <summary>Ends the preview. Blocks of a cleared line keep its look, so that they burst in the tile's colour.</summary>
    public void RemoveAllShadow()
    {
        foreach (var shadow in model.lsShadow)
            shadow.SetActive(false);
        ResetColorVisibility();
    }

    private void ResetColorVisibility()
    {
        foreach (var cell in model.Counted)
            model[cell].ResetColor();
    }

    private void CheckColorVisibility(PickTile tile, BitBoard footprint)
    {
        foreach (var cell in (model.Occupied | footprint).FullLines() & model.Counted)
            model[cell].ChangeColorSprite(tile.Sprite);
    }
}
