namespace Zorvantide.Game.Board;

// Whose move it is, and what happens when a side has none.
public sealed partial class BoardView
{
    /// <summary>From the start of the player's turn until a tile is placed, the turn is passed or the match ends.</summary>
    public bool IsPlayerToMove { get; private set; }

    /// <summary>No match runs, or its ending has begun: nobody moves.</summary>
    public bool IsHalted { get; private set; } = true;

    public void StartTurnHandle(int turn)
    {
        Match.DisableSkill();
        var isStuck = control.CheckStuck();
        var isPlayerTurn = TurnManager.IsPlayerTurn(turn);
        IsPlayerToMove = isPlayerTurn && !isStuck && !IsHalted;

        if (!isStuck)
        {
            Match.isPlayerStuck = false;
            Match.EnableSkill();
        }
        else if (isPlayerTurn)
        {
            Match.isPlayerStuck = true;
            CalmOpponent();
            OnHeroReceiveDameHandle?.Invoke(0);
            RestartRoutine(nameof(DelaySkipTurn), DelaySkipTurn(0.5f));
        }
        else
        {
            Match.heroBaseControl.OnAnimIdleOrScare();
        }
    }

    public void PassTurn(int turn)
    {
        if (!TurnManager.IsPlayerTurn(turn))
            return;
        IsPlayerToMove = false;
        ReturnHeldTile();
        TurnManager.Instance.EndTurn();
    }

    public void EnemyStuck(bool isStuck)
    {
        if (isStuck)
            OnStuckGameHandle?.Invoke(true);
    }

    /// <summary>New hands for both sides.</summary>
    public void ResetListTile(bool isEnemyStuck)
    {
        control.CreateTile();
        ai.ResetListTile();
        EnemyStuck(isEnemyStuck);
    }

    public void ReturnHeldTile() => control.ReturnInitPosWhenEndTurn();

    /// <summary>Calls off every move, drop and hint that is under way, until <see cref="Resume"/>.</summary>
    public void Halt()
    {
        IsHalted = true;
        IsPlayerToMove = false;
        StopRoutine(nameof(DelayTimerBoss));
        ReturnHeldTile();
        ai.CancelMove();
        AISupportMapControl.Instance.CancelMove();
    }

    public void Resume() => IsHalted = false;

    private static void CalmOpponent()
    {
        // An opponent whom this very turn's poison has beaten stays down.
        if (!Match.IsBossMode && Match.IsUnderway)
            Match.enemyBaseControl.OnIdle();
    }

    private IEnumerator<Wait> DelaySkipTurn(float timer)
    {
        TurnManager.Instance.PauseGame();
        yield return Wait.Seconds(timer);

        CalmOpponent();
        TurnManager.Instance.ResumeGame();
        OnStuckGameHandle?.Invoke(false);
        if (Match.IsBossMode)
            ai.InActiveListTile();
    }
}
