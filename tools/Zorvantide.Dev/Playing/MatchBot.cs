namespace Zorvantide.Dev;

/// <summary>
/// Plays matches with the pointer, as a player would. It reads the game's state, but changes it only through input.
/// </summary>
public sealed partial class MatchBot(Driver game, BotStyle? style = null, int seed = 1)
{
    private const double DragSeconds = 0.1;

    private readonly BotStyle style = style ?? BotStyle.Careful;
    private readonly Random random = new(seed);

    public static IngameView Match => TurnManager.Instance.ingameView;

    public static BoardView Board => BoardView.Instance;

    public static List<PickTile> Hand => Board.GetListTilePlayer();

    public static BitBoard Occupied => Board.control.model.Occupied;

    /// <summary>Opens the match screen directly, without the lobby and the versus screen.</summary>
    public MatchBot Start(int mode = GameMode.Single, int hero = 1, int enemy = 2) =>
        Start(new GamePlayParam { idModeGame = mode, idHero = hero, idEnemy = enemy });

    /// <inheritdoc cref="Start(int, int, int)"/>
    public MatchBot Start(GamePlayParam match)
    {
        match.nameEnemy = LocalizeManager.Instance.GetTextById(ConfigManager.configHero[match.idEnemy].name);
        if (ViewManager.Instance.currentView is IngameView)
            game.JumpTo(ViewIndex.BattleView);
        DialogManager.Instance.HideAllDialogs();

        // By way of a view that starts nothing, since the match screen may be the current one.
        game.JumpTo(ViewIndex.AchievementView);
        MenuControl.Instance.OnHide(false);
        game.JumpTo(ViewIndex.IngameView, match);
        game.Wait(0.5);
        return this;
    }

    /// <summary>Waits until the player may move, and the hand has come to rest.</summary>
    public void UntilMyTurn() => game.Until(() => IsMyTurn, what: "the player's turn");

    /// <summary>Picks the tile up and holds its anchor cube over a cell.</summary>
    public void Hold(PickTile tile, Cell cell)
    {
        var (from, to) = (GripOf(tile), PointerFor(tile, cell));
        game.Press(from);
        game.Move(Vector2.Lerp(from, to, 0.5f) + Vector2.UnitX);
        game.Move(to);
    }

    public void Drop() => game.Release(Pointer.Position);

    public void Place(PickTile tile, Cell cell)
    {
        Hold(tile, cell);
        game.Wait(DragSeconds);
        Drop();
    }

    /// <summary>Waits for the player's turn and makes the move that the computer would.</summary>
    public void PlaceBest()
    {
        UntilMyTurn();
        Place(MoveSearch.Best(Occupied, PickTile.ShapesOf(Hand))!.Value);
    }

    /// <summary>The player may move, and the hand has come to rest.</summary>
    public static bool IsMyTurn => Board.IsPlayerToMove && Hand.TrueForAll(tile => !tile.IsShown || IsAtRest(tile));

    private static bool IsAtRest(PickTile tile) => Vector2.Distance(tile.Node.Position, tile.InitPos) < 0.01f;

    private static Vector2 GripOf(PickTile tile) => Driver.CentreOf(tile.Node.Find("touch"));

    private static Vector2 PointerFor(PickTile tile, Cell cell) =>
        BoardModel.GetWorldPositionFromGridPosition(cell) - tile.HoldOffset;

    private void Place(Move move) => Place(Hand[move.Slot], move.Anchor);

    private bool Chance(double share) => random.NextDouble() < share;
}
