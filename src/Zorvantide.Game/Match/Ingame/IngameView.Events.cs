namespace Zorvantide.Game.Match;

// Who hears the board during a life. Within an event the order matters.
public sealed partial class IngameView
{
    private void AddEventDame()
    {
        RemoveEventDame();
        var board = BoardView.Instance;
        if (IsBossMode)
        {
            board.OnEnemyReceiveDameHandle += OnDamageBossHandle;
        }
        else
        {
            board.OnHeroReceiveDameHandle += OnDamageHeroHandle;
            board.OnDamageHeroHandle += enemyBaseControl.OnAnimationAttackDown;
            board.OnEnemyReceiveDameHandle += enemyBaseControl.OnAnimationDefense;
            board.OnEnemyReceiveDameHandle += OnDamageEnemyHandle;
            OnSkillEnemyMaintainHandle += enemyBaseControl.SkillEnemyMaintainHandle;
        }

        board.OnDamageEnemyHandle += heroBaseControl.OnAnimationAttack;
        board.OnHeroReceiveDameHandle += heroBaseControl.OnAnimationDefense;
        OnSkillMaintainHandle += heroBaseControl.SkillMaintainHandle;
    }

    private void RemoveEventDame()
    {
        var board = BoardView.Instance;
        if (IsBossMode)
        {
            board.OnEnemyReceiveDameHandle -= OnDamageBossHandle;
        }
        else
        {
            board.OnHeroReceiveDameHandle -= OnDamageHeroHandle;
            board.OnDamageHeroHandle -= enemyBaseControl.OnAnimationAttackDown;
            board.OnEnemyReceiveDameHandle -= enemyBaseControl.OnAnimationDefense;
            board.OnEnemyReceiveDameHandle -= OnDamageEnemyHandle;
            OnSkillEnemyMaintainHandle -= enemyBaseControl.SkillEnemyMaintainHandle;
        }

        board.OnDamageEnemyHandle -= heroBaseControl.OnAnimationAttack;
        board.OnHeroReceiveDameHandle -= heroBaseControl.OnAnimationDefense;
        OnSkillMaintainHandle -= heroBaseControl.SkillMaintainHandle;
    }
}
