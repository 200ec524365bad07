/*
 * Checks the rules of a match through events and at the end of each frame. The damage events count
 * the moves; the start of a turn resets that count and notes a turn that had none, which
 * CheckFrame then judges by the skips left. At intervals CheckBoard also compares the blocks shown
 * with the model and its counters. A broken rule is logged and the checks go on.
 */
namespace Zorvantide.Dev;

/// <summary>Watches matches frame by frame. What must never happen is logged as an error, which fails the driver.</summary>
public sealed class MatchReferee
{
    private const int BoardCheckFrames = 10;

    /// <summary>
    /// CheckFrame renews skipsAtTurnStart at each frame of an active match, so it holds the count
    /// of the frame before.
    /// </summary>
    private int movesInTurn, skipsAtTurnStart;
    private int? turnWithoutMove;
    /// <summary>
    /// Starting as halted excuses the first turn start, which has no turn before it.
    /// </summary>
    private bool wasOver, wasHalted = true;

    /// <summary>Must come before the first match, so that it hears of a move before the move ends the turn.</summary>
    public MatchReferee(Stage stage)
    {
        stage.FrameEnded += CheckFrame;
        TurnManager.Instance.OnStartTurnHandle += CheckTurn;
        Board.OnDamageEnemyHandle += (_, _) => CountMove(byPlayer: true);
        Board.OnDamageHeroHandle += (_, _) => CountMove(byPlayer: false);
    }

    /// <summary>How often a match has come to its finishing swipe or to a dialog of defeat.</summary>
    public int Endings { get; private set; }

    private static BoardView Board => MatchBot.Board;

    private static IngameView Match => MatchBot.Match;

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
            Log.Error($"Turn {TurnManager.Instance.curTurn}: {complaint}.");
    }

    private void CountMove(bool byPlayer)
    {
        Require(!Board.IsHalted, "a tile was placed after the match had ended");
        Require(byPlayer == TurnManager.IsPlayerTurn(TurnManager.Instance.curTurn), "a tile was placed out of turn");
        Require(++movesInTurn == 1, "two tiles were placed in one turn");
    }

    private void CheckTurn(int turn)
    {
        // If the turn that begins is the player's, the one that ended was the boss's, which may
        // pass without a tile.
        var wasBossTurn = Match.IsBossMode && TurnManager.IsPlayerTurn(turn);
        if (movesInTurn == 0 && !wasHalted && !Board.IsHalted && !wasBossTurn)
            turnWithoutMove = turn - 1;
        movesInTurn = 0;
    }

    private void CheckFrame()
    {
        Endings += MatchBot.IsOver && !wasOver ? 1 : 0;
        (wasOver, wasHalted) = (MatchBot.IsOver, Board.IsHalted);
        if (Match is not { Node.ActiveSelf: true })
            return;

        // The verdict waits for the end of the frame: 3 skips before and 2 now explain the turn, 3
        // and 3 do not.
        Require(turnWithoutMove is null || Match.skipCount < skipsAtTurnStart,
            "the last turn ended with neither a move nor a skip");
        (turnWithoutMove, skipsAtTurnStart) = (null, Match.skipCount);
        if (Clock.Frame % BoardCheckFrames == 0)
            CheckBoard(Board.control.model);
    }

    private static void CheckBoard(BoardModel model)
    {
        BitBoard shown = default;
        // The complement of the empty board is taken once, so the loop visits every cell although
        // shown grows in it.
        foreach (var cell in ~shown)
            shown |= model[cell].Node.ActiveSelf ? BitBoard.Of(cell) : default;

        var staying = shown - model.Leaving;
        Require(shown == model.Occupied, "the blocks on the screen differ from the occupied cells");
        // Leaving and doomed cells are not counted: 30 shown, 8 leaving and 2 others doomed must
        // give 20.
        Require((staying - model.Doomed).Count == Board.GetBlockCountOnMap(), "the block counter differs from the board");
        Require(staying.FullestLine() == Board.GetMaxValueCountRowAndCol(), "the line counters differ from the board");
        Require(staying.FullLines().IsEmpty, "a full line was not cleared");
        Require(Match.CurHPHero >= 0 && Match.CurHPHero <= Match.maxHPHero, "the player's hit points are out of range");
        Require(!Match.IsUnderway || Match.CurHPHero > 0, "the player fights on without hit points");
    }
}
