namespace Zorvantide.Game.Match;

// The second chance.
public sealed partial class IngameView
{
    public const float percentRevive = 0.3f;

    public int reviveCount;

    /// <summary>
    /// Resumes a lost match. Everything is put right before the next turn starts, since that turn may hit at once.
    /// </summary>
    public void Revive()
    {
        if (phase != Phase.Suspended)
            return;

        reviveCount++;
        var board = BoardView.Instance;
        var wasStuck = isStuckGameOver;
        BackgroundEffect.Instance.ActiveEffect();
        StartPlay();
        RestoreHeroes();

        if (IsBossMode)
            board.ReviveBossMode();
        else if (!wasStuck || CurHPHero <= 0)
            CurHPHero = Math.Max(1, (int)MathF.Round(percentRevive * maxHPHero));

        // After a stuck board, and always against the boss, the player moves first with a new hand: a turn of the
        // opponent's that the revive starts passes while the board is still halted, and nobody plays it.
        var isPlayerFirst = IsBossMode || wasStuck;
        if (isPlayerFirst)
            board.ResetListTile(isEnemyStuck: false);
        if (!isPlayerFirst || TurnManager.IsPlayerTurn(curTurn + 1))
        {
            board.Resume();
            TurnManager.Instance.Revive(curTurn);
            return;
        }

        TurnManager.Instance.Revive(curTurn);
        if (!IsUnderway)
            return;
        board.Resume();
        TurnManager.Instance.StartTurn();
    }

    private void RestoreHeroes()
    {
        heroBaseControl.ResetForNewLife();
        heroBaseControl.OnIdle();
        if (player.Skill.countTurnSkill == 0 || (IsBossMode && player.Skill.AimsAtOpponent))
            heroBaseControl.OnSetupSkill();
        if (IsBossMode)
            return;

        // A bomb or poison that was planted on the player does not follow into the new life.
        enemyBaseControl.ResetForNewLife();
        enemyBaseControl.OnAnimIdleOrScare();
        if (enemy.Skill.AimsAtOpponent)
        {
            enemy.Skill.countTurnSkill = 0;
            enemyBaseControl.OnSetupSkill();
        }
    }
}
