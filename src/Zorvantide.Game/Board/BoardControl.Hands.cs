using System.Globalization;
using static Zorvantide.Game.Board.BoardModel;

namespace Zorvantide.Game.Board;

// Dealing and greying the tiles of every side.
public sealed partial class BoardControl
{
    public const int maxTotalMatchForNewbie = 3;

    /// <summary>A new player's draw is told that this few cells are empty, which keeps the big tiles out of it.</summary>
    private const int NewbieEmptyCells = 15;

    private static bool IsNewbie => DataAPIManager.Instance.GetTotalSingleMatch() <= maxTotalMatchForNewbie;

    /// <summary>Deals the player a new hand.</summary>
    public void CreateTile()
    {
        var difficulty = ConfigManager.configElo.GetConfigByID(DataAPIManager.Instance.GetElo());
        var step = new Vector2(TILE_OFFSET_DISTANCE, 0);
        PickTile.DealRow(CreateListTile(model.lsTile, difficulty.percentSmallTile), model.posTilePlayer.Position - step, step, SCALE_FACTOR);
    }

    /// <summary>The player's draw: with the given chance in percent, all three tiles are tested for fit.</summary>
    public List<PickTile> CreateListTile(List<PickTile> lsTile, int rateTileCanPlaceOnBoard)
    {
        var isTested = Rng.Range(0, 100) < rateTileCanPlaceOnBoard;
        return DrawHand(lsTile, _ => isTested);
    }

    /// <summary>The computer's draw: all tiles but one are tested for fit.</summary>
    public List<PickTile> CreateListTile(List<PickTile> lsTile)
    {
        var untested = Rng.Range(0, LIST_TILE_SIZE);
        return DrawHand(lsTile, slot => slot != untested);
    }

    public List<PickTile> CreateListTileBoss(List<PickTile> lsTile, int count)
    {
        Discard(lsTile);
        for (var i = 0; i < count; i++)
        {
            var block = BoardPools.SpawnTile(BoardPools.BossBlock);
            block.Sprite = SpriteManager.Instance.GetTileSprite(Rng.Range(1, 10).ToString(CultureInfo.InvariantCulture));
            lsTile.Add(block);
        }

        return lsTile;
    }

    /// <param name="lsTile">The tray to fill.</param>
    /// <param name="data">Two digits a tile, "01" for the first pool.</param>
    public List<PickTile> CreateListTileEnemy(List<PickTile> lsTile, string data)
    {
        Discard(lsTile);
        lsTile.AddRange(data.Chunk(2).Select(id => BoardPools.SpawnTile(int.Parse(id, CultureInfo.InvariantCulture) - 1)));
        CheckCanPlaceOnBoardAI(lsTile);
        return lsTile;
    }

    /// <summary>Makes one scripted tile the whole hand: the player's, or the opponent's when its tray is given.</summary>
    public PickTile CreateTileByData(int data, Node? posTile)
    {
        Discard(model.lsTile);
        var tile = BoardPools.SpawnTile(data);
        tile.isTutorial = true;
        tile.IsPlayers = posTile is null;
        model.lsTile.Add(tile);
        if (posTile is null)
            tile.DealTo(model.posTilePlayer.Position, SCALE_FACTOR);
        else
            tile.DealTo(posTile.Position + new Vector2(0, 0.55f), AIBaseControl.TrayScale);
        return tile;
    }

    public void CheckCreateTile()
    {
        if (!model.lsTile.Exists(tile => tile.IsShown))
            CreateTile();
    }

    public List<PickTile> GetListTilePlayer() => model.lsTile;

    public PickTile GetTileTutorial() => model.lsTile[0];

    /// <summary>Sends a tile back to its slot. If the player held it, the skill is theirs to use again.</summary>
    public void ReturnInitPos(PickTile tile)
    {
        var wasHeld = tile.IsHeld;
        tile.ReturnToSlot();
        if (wasHeld && !tile.isTutorial)
            TurnManager.Instance.ingameView.EnableSkill();
    }

    public void ReturnInitPosWhenEndTurn()
    {
        model.lsTile.ForEach(ReturnInitPos);
        RemoveAllShadow();
    }

    /// <summary>Greys the player's tiles that fit nowhere, and tells whether none is left to play.</summary>
    public bool CheckStuck()
    {
        CheckCanPlaceOnBoardAI(model.lsTile);
        return !model.lsTile.Exists(tile => tile.IsPlayable);
    }

    public void CheckCanPlaceOnBoardAI(List<PickTile> lsTile)
    {
        foreach (var tile in lsTile)
        {
            if (CheckCanPlaceTileOnBoard(tile))
                tile.ResetColor();
            else
                tile.GrayScaleTile();
        }
    }

    private List<PickTile> DrawHand(List<PickTile> lsTile, Func<int, bool> isTested)
    {
        Discard(lsTile);
        var emptyCells = IsNewbie ? NewbieEmptyCells : BitBoard.CellCount - model.countBlockOnBoard;
        for (var slot = 0; slot < LIST_TILE_SIZE; slot++)
        {
            var tile = BoardPools.SpawnTile(TileDraw.GetNewRandomTile(model.Occupied, emptyCells, IsNewbie || isTested(slot)));
            tile.IsPlayers = lsTile == model.lsTile;
            lsTile.Add(tile);
        }

        CheckCanPlaceOnBoardAI(lsTile);
        return lsTile;
    }

    private static void Discard(List<PickTile> lsTile)
    {
        lsTile.ForEach(tile => tile.Hide());
        lsTile.Clear();
    }
}
