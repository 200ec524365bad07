/*
 * Builds the board from pooled nodes, puts tiles on it and takes it down again. Which cells are
 * taken is held in the model's bit sets, and the Block objects only show it, so changes go through
 * Fill, FillWithBlocker and Empty, which update both. Setup or SetupTutorial has to run before
 * tiles are placed, because the blocks are spawned there. Fit is asked for separately through the
 * CheckCanPlace methods, which test against Occupied.
 */
using static Zorvantide.Game.Board.BoardModel;

namespace Zorvantide.Game.Board;

/// <summary>
/// The rules of the board: building it and placing tiles. Reached through <see cref="BoardView"/>.
/// </summary>
public sealed partial class BoardControl : Component
{
    private const float QuietCellAlpha = 0.68f;

    public BoardModel model = null!;

    private Node lineFlashes = null!;

    protected override void OnCreate()
    {
        model = Node.Get<BoardModel>();
        lineFlashes = Node.Find("LineFlashes");
    }

    public void Setup(Node tileBot)
    {
        // The board comes first: building it clears the hand and returns all pooled objects, so a
        // hand dealt earlier would be lost. Dealing also needs the tray position that is set
        // there.
        SetupTutorial(tileBot);
        CreateTile();
        model.curCoin = 0;
    }

    public void SetupTutorial(Node tileBot)
    {
        model.posTilePlayer = tileBot;
        CreateBoard();
    }

    /// <summary>
    /// Lays out 64 characters: "0" is a hidden blocker, "2" an empty cell, any other the name of a cube sprite.
    /// </summary>
    public void CreateBoardByTutorialStep(string data)
    {
        // The complement of the empty set is the whole board. Each cell reads the character at its
        // own index, so a string of fewer than 64 characters throws.
        foreach (var cell in ~default(BitBoard))
        {
            var mark = data[cell.Index];
            if (mark == '0')
                model.FillWithBlocker(cell);
            else if (mark == '2')
                model.Empty(cell);
            else
                model.Fill(cell, SpriteManager.Instance.GetTileSprite(mark.ToString()));
        }
    }

    public bool CheckCanPlaceTileOnCell(PickTile tile, Cell cell) => tile.Shape.Fits(model.Occupied, cell);

    public bool CheckCanPlaceTileOnBoard(PickTile tile) => tile.Shape.FitsAnywhere(model.Occupied);

    /// <summary>
    /// Does not test the fit itself: Fill replaces whatever stands on a cell, so callers check
    /// beforehand. Full lines stay until GetScore is called.
    /// </summary>
    public void PlaceTileOnBoard(PickTile tile, Cell cellPos)
    {
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Ingame_PutQuarn);
        foreach (var cell in tile.Shape.At(cellPos))
        {
            model.Fill(cell, tile.Sprite);
            model[cell].Land();
        }

        tile.Hide();
    }

    public List<Cell> GetListBlockOnBoard() => (model.Counted - model.Doomed).ToList();

    public int GetBlockCountOnMap() => model.countBlockOnBoard;

    public void AddCoin(int number) => model.curCoin += number;

    public int GetTotalCoin() => model.curCoin;

    public float GetPercentHP() => model.percentHp;

    public void SetPercentHP(float percent) => model.percentHp = percent;

    /// <summary>
    /// Written from Occupied, so blockers and blocks about to burst are included, although
    /// GetBlockCountOnMap leaves them out.
    /// </summary>
    public string ConvertGridmapToData() => model.Occupied.ToString();

    public void ResetColorBoardGame() => model.EmptyAll();

    /// <summary>Takes everything of the match off the screen, and stops what was still under way.</summary>
    public void PutAway()
    {
        // Bursts still under way would otherwise go on exploding blocks on the emptied board.
        StopAllRoutines();
        model.EmptyAll();
        model.lsTile.Clear();
        PoolManager.Instance.DespawnAllPoolObject();
    }

    private void CreateBoard()
    {
        // Copies of the previous board go back to their pools before new ones are drawn. On the
        // first call the block array is still unfilled, but Occupied is empty then, so no block is
        // touched.
        PutAway();
        foreach (var cell in ~default(BitBoard))
        {
            // A chequered pattern: cell (0, 0) has an even sum and is opaque, its neighbour (0, 1)
            // gets the quieter alpha.
            SpawnOnCell(BoardPools.CellBackground, cell).Alpha = (cell.Row + cell.Col) % 2 == 0 ? 1 : QuietCellAlpha;
            model.boardGame[cell.Row, cell.Col] = SpawnOnCell(BoardPools.Block, cell).Get<Block>();
            model.Empty(cell);
        }

        // The preview takes one shadow for each cell of a tile, so LIST_ANIM_SIZE must not be less
        // than the cells of the largest tile.
        model.lsShadow.Clear();
        for (var i = 0; i < LIST_ANIM_SIZE; i++)
            model.lsShadow.Add(BoardPools.Spawn(BoardPools.Shadow));
        RemoveAllShadow();
    }

    private static Node SpawnOnCell(int pool, Cell cell)
    {
        var node = BoardPools.Spawn(pool, GetWorldPositionFromGridPosition(cell));
        node.Scale = new Vector2(SCALE_BLOCK);
        return node;
    }
}
