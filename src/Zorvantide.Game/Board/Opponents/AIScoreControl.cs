/*
 * Plays the computer's side as a chain of states. When its turn starts on a board that is not
 * halted, a roll picks the choosing state, which passes its move to delayTurnAIState; after the
 * wait, moveTileState slides the tile over and has an emptied tray refilled. Setup and
 * SetupEnemyControl must both have run before the first turn, since the states read the
 * percentages, the tray and enemyBaseControl.
 */
namespace Zorvantide.Game.Board;

/// <summary>The computer player. How often it misses or helps depends on the player's rating.</summary>
public sealed class AIScoreControl : AIBaseControl
{
    public const int MAX_PERCENT = 100;

    public readonly FSMPlaceTileState placeTileState;
    public readonly FSMDelayTurnAI delayTurnAIState;
    public readonly FSMMoveTileState moveTileState;
    public readonly FSMSupportPlaceTileForPlayer supportPlayerState;
    public HeroBaseControl enemyBaseControl = null!;
    /// <summary>
    /// Rewritten on each entry to delayTurnAIState, true when no move was found, and cleared with a
    /// fresh hand.
    /// </summary>
    public bool isStuck;
    public int percentMissScore;
    public int percentForPlayerGetScore;

    public AIScoreControl()
    {
        AddState(placeTileState = new FSMPlaceTileState(this));
        AddState(delayTurnAIState = new FSMDelayTurnAI(this));
        AddState(moveTileState = new FSMMoveTileState(this));
        AddState(supportPlayerState = new FSMSupportPlaceTileForPlayer(this));
    }

    public override void Setup(Node tileTop)
    {
        // Must be set before ResetListTile, because laying out the tray reads its position.
        posTileAI = tileTop;
        ResetListTile();
        var difficulty = ConfigManager.configElo.GetConfigByID(DataAPIManager.Instance.GetElo());
        percentMissScore = difficulty.percentMissScore;
        percentForPlayerGetScore = difficulty.percentSupport;
        TurnManager.Instance.Subscribe(StartTurnHandle);
    }

    public override void SetupEnemyControl(HeroBaseControl enemyControl) => enemyBaseControl = enemyControl;

    public override void ResetListTile()
    {
        isStuck = false;
        CreateTile();
    }

    public override void CancelMove()
    {
        // Leaves delayTurnAIState, so its countdown can no longer play the chosen move. Entered
        // without a snapshot, placeTileState searches for nothing and waits.
        GoToState(placeTileState);
        base.CancelMove();
    }

    public override void StartTurnHandle(int turn)
    {
        var board = BoardView.Instance;
        board.CheckCanPlaceOnBoardAI(lsTile);
        if (board.IsHalted)
            return;

        if (!TurnManager.IsPlayerTurn(turn))
        {
            OnTurnAI(board.GetDataAI());
        }
        else if (isStuck)
        {
            TurnManager.Instance.ingameView.heroBaseControl.OnIdle();
            enemyBaseControl.OnAnimIdleOrScare();
        }
    }

    /// <summary>
    /// Runs after a computer tile has landed. A hand is played out to its last shown tile before a
    /// new one is dealt.
    /// </summary>
    public void CheckCreateTile()
    {
        if (!lsTile.Exists(tile => tile.IsShown))
            CreateTile();
    }

    /// <summary>
    /// The roll is 0 to 99, so a percentage of 30 helps the player on 0 to 29, 0 never helps and
    /// 100 always does.
    /// </summary>
    private void OnTurnAI(string data) =>
        GoToState(Rng.Range(0, MAX_PERCENT) < percentForPlayerGetScore ? supportPlayerState : placeTileState, data);

    private void CreateTile()
    {
        BoardView.Instance.CreateListTile(lsTile);
        LayOutTray();
    }
}
