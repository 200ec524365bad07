using System.Text.RegularExpressions;

namespace Zorvantide.Game.Board;

/// <summary>
/// Mirrors the hand and the moves of a player on another device. What arrives is checked before it is believed.
/// </summary>
public sealed partial class EnemyControl : AIBaseControl
{
    public const int stuckValue = -1;

    public readonly FSMEnemyMoveState moveState;

    public EnemyControl() => AddState(moveState = new FSMEnemyMoveState(this));

    public static EnemyControl Instance => Stage.Current.Get<EnemyControl>();

    /// <summary>A copy of the played tile, so that a new hand may arrive while it is on its way.</summary>
    public PickTile? tileMove { get; set; }

    private bool IsInMatch => BoardView.Instance.ai == this && posTileAI is not null;

    protected override void OnCreate() => Stage.Current.Provide(this);

    public override void Setup(Node tileTop)
    {
        TurnManager.Instance.Subscribe(StartTurnHandle);
        posTileAI = tileTop;
        if (OnlineControl.Instance.GetListTileProperty() is { } hand)
            CreateTile(hand);
    }

    public override void StartTurnHandle(int turn) => BoardView.Instance.CheckCanPlaceOnBoardAI(lsTile);

    public override void CancelMove()
    {
        tileMove?.Hide();
        tileMove = null;
    }

    /// <param name="data">Three tile ids from "01" to "30".</param>
    public void CreateTile(string data)
    {
        if (!IsInMatch || !HandText().IsMatch(data))
            return;
        BoardView.Instance.CreateListTileEnemy(lsTile, data);
        LayOutTray();
    }

    /// <param name="data">The anchor's row and column and the tile's slot, which is -1 when the other player is stuck.</param>
    public void ReceiveData(Vector3 data)
    {
        var board = BoardView.Instance;
        if (!IsInMatch || board.IsHalted || !float.IsFinite(data.LengthSquared()))
            return;

        var move = new Move((int)data.Z, new Cell((int)data.X, (int)data.Y), 0);
        if (move.Slot == stuckValue)
            board.EnemyStuck(true);
        else if (tileMove is null && lsTile.ElementAtOrDefault(move.Slot) is { IsShown: true } tile
            && board.CheckCanPlaceTileOnBoard(tile, move.Anchor))
            GoToState(moveState, move);
    }

    [GeneratedRegex(@"\A(0[1-9]|[12][0-9]|30){3}\z")]
    private static partial Regex HandText();
}

public sealed class FSMEnemyMoveState(EnemyControl parent) : FSMState
{
    public override void OnEnter(object? data)
    {
        var move = (Move)data!;
        var inTray = parent.lsTile[move.Slot];
        var tile = parent.tileMove = BoardPools.SpawnTile(inTray.PoolIndex);
        tile.Node.Position = inTray.InitPos;
        inTray.Hide();
        tile.SlideTo(move.Anchor, () =>
        {
            parent.CancelMove();
            if (BoardView.Instance.CheckCanPlaceTileOnBoard(tile, move.Anchor))
                BoardView.Instance.OnPlaceTileAI(tile, move.Anchor);
        });
    }
}
