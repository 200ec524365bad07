namespace Zorvantide.Game.Board;

/// <summary>The odds of the tiles: the fuller the board, the smaller they get.</summary>
public static class TileDraw
{
    /// <summary>Draws a tile's pool index. A tested tile that fits nowhere is replaced once, by one that is not tested.</summary>
    public static int GetNewRandomTile(BitBoard occupied, int emptyBlockCount, bool isCheckCanCreateTile)
    {
        var roll = Rng.Range(0, 100);
        var pool = roll < 10 || emptyBlockCount < 9 ? TileShapes.SingleCube
            : roll < 30 && emptyBlockCount > 16 ? Rng.Range(TileShapes.FirstBig, TileShapes.Count)
            : NormalTile();

        if (!isCheckCanCreateTile || TileShapes.All[pool].FitsAnywhere(occupied))
            return pool;
        return Rng.Range(0, 100) < 50 ? TileShapes.SingleCube : NormalTile();
    }

    private static int NormalTile() => Rng.Range(TileShapes.FirstNormal, TileShapes.FirstBig);
}
