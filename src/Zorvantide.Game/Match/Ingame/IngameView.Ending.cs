/*
 * Takes a match from its last move to its result, with the phase field deciding what may still
 * happen. Decide and StuckGameHandle start the OnGameOver routine, QuitGame has a shorter path of
 * its own, and both paths begin with StopPlay, which halts the board and unhooks the damage
 * events. A win leads to the finish view and a ranked loss to ShowLoss, while any other loss waits
 * in Suspended for Revive or EndGame.
 */
namespace Zorvantide.Game.Match;

// How a match ends. Each life has one ending: whichever begins first shuts the others out.
public sealed partial class IngameView
{
    private const float BoardSweepSeconds = 2.5f;

    private Phase phase = Phase.Closed;
    private bool isStuckGameOver;

    private enum Phase
    {
        Running,

        /// <summary>Won or lost, but a stuck board may still overrule the result.</summary>
        Decided,

        /// <summary>Lost, and a second chance is on offer.</summary>
        Suspended,
        Closed,
    }

    public bool IsUnderway => phase == Phase.Running;

    /// <summary>
    /// Restarting the routine under its name replaces a result already on its way: a win can be
    /// overruled for its first 0.5 seconds, a loss for 0.5 + 0.5 + 1 = 2 seconds.
    /// </summary>
    public void StuckGameHandle(bool isPlayerWin)
    {
        if (phase is not (Phase.Running or Phase.Decided))
            return;
        // Revive reads this to deal a new hand and let the player move first; StartPlay clears it.
        isStuckGameOver = true;
        RestartRoutine(nameof(OnGameOver), OnGameOver(isPlayerWin));
    }

    /// <summary>Ends a lost match whose second chance was declined.</summary>
    public void EndGame()
    {
        if (phase != Phase.Suspended)
            return;
        // Leaving Suspended before the wait makes a second call, or a Revive in the meantime,
        // return at once.
        phase = Phase.Closed;
        After(BoardSweepSeconds, ShowLoss);
    }

    /// <summary>Gives the match up.</summary>
    public void QuitGame()
    {
        if (!IsUnderway)
            return;
        StopPlay(Phase.Closed);
        ViewManager.Instance.ReadyArtForTheEnd(gameParam, isPlayerWin: false);
        TurnManager.Instance.EndGame();
        StartRoutine(SweepAfterQuit());
    }

    private void Decide(bool isPlayerWin)
    {
        if (IsUnderway)
            StartRoutine(nameof(OnGameOver), OnGameOver(isPlayerWin));
    }

    private IEnumerator<Wait> OnGameOver(bool isPlayerWin)
    {
        StopPlay(Phase.Decided);
        ViewManager.Instance.ReadyArtForTheEnd(gameParam, isPlayerWin);
        yield return Wait.Seconds(0.5f);

        var board = BoardView.Instance;
        TurnManager.Instance.EndGame();
        DialogManager.Instance.HideAllDialogs();
        if (isPlayerWin)
        {
            phase = Phase.Closed;
            board.SetPercentHP(CurHPHero, maxHPHero);
            board.GameOver();
            ReleaseEffects();
            Pose(winner: player, loser: enemyOrNone);
            yield return Wait.Seconds(2);

            DataAPIManager.Instance.AddElo(eloValue);
            ViewManager.Instance.SwithView(ViewIndex.FinishView, gameParam);
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        Pose(winner: enemyOrNone, loser: player);
        yield return Wait.Seconds(1);

        if (IsRanked)
        {
            // A ranked loss offers no second chance; its dialog comes 2 + 2.5 = 4.5 seconds after
            // the end began.
            phase = Phase.Closed;
            board.GameOver();
            After(BoardSweepSeconds, ShowLoss);
        }
        else
        {
            phase = Phase.Suspended;
            DialogManager.Instance.ShowDialog(DialogIndex.SecondChanceDialog, Result());
        }
    }

    private IEnumerator<Wait> SweepAfterQuit()
    {
        yield return Wait.Seconds(0.5f);
        BoardView.Instance.GameOver();
        // An empty board has nothing to sweep, so the dialog follows after 0.5 seconds instead of
        // 3.
        if (BoardView.Instance.GetBlockCountOnMap() > 0)
            yield return Wait.Seconds(BoardSweepSeconds);
        ShowLoss();
    }

    /// <summary>
    /// StartPlay takes back only part of this. Revive itself resumes the board and the background
    /// effect, and the next StartTurnHandle sets the moves and the turn display.
    /// </summary>
    private void StopPlay(Phase next)
    {
        phase = next;
        AchievementManager.Instance.isIngame = false;
        BackgroundEffect.Instance.InActiveEffect();
        RemoveEventDame();
        BoardView.Instance.Halt();
        AllowMove(false);
        DisableSkill();
        hud.Pause.Interactable = false;
        hud.ShowTurn(null);
    }

    private void ShowLoss()
    {
        ReleaseEffects();
        // A boss match leaves the rating alone; in the others eloValue is added even when it is
        // negative.
        if (IsBossMode)
            HeroManager.Instance.InactiveBoss();
        else
            DataAPIManager.Instance.AddElo(eloValue);
        DialogManager.Instance.ShowDialog(IsBossMode ? DialogIndex.BossResultDialog : DialogIndex.DefeatDialog, Result());
    }

    private GamePlayDialogParam Result()
    {
        var result = gameParam.ToDialogParam();
        result.curDame = BossDame;
        return result;
    }

    private static void Pose(MatchSide? winner, MatchSide? loser)
    {
        winner?.Stand.Logic.OnWin();
        loser?.Stand.Logic.OnLose();
    }

    private static void ReleaseEffects()
    {
        FXManager.instance.ReleaseSkill();
        FXManager.instance.ReleaseFXHit();
    }
}
