/*
 * Connects the board's damage events and the skill ticks to the animations and the hit points.
 * StartPlay adds the handlers that fit the mode and StopPlay removes them, so each life starts
 * with one set. Handlers run in the order they were added.
 */
namespace Zorvantide.Game.Match;

// Who hears the board during a life. Within an event the order matters.
public sealed partial class IngameView
{
    private void AddEventDame()
    {
        // Removing first keeps a handler from being added twice; removing one that is absent does
        // nothing.
        RemoveEventDame();
        if (IsBossMode)
            AddEventDameBossMode();
        else
            AddEventDameNormalMode();

        BoardView.Instance.OnDamageEnemyHandle += heroBaseControl.OnAnimationAttack;
        BoardView.Instance.OnHeroReceiveDameHandle += heroBaseControl.OnAnimationDefense;
        OnSkillMaintainHandle += heroBaseControl.SkillMaintainHandle;
    }

    private void RemoveEventDame()
    {
        // Goes by the mode in gameParam, so it must run before another match's parameters replace
        // it, or the old mode's handlers would stay.
        if (IsBossMode)
            RemoveEventDameBossMode();
        else
            RemoveEventDameNormalMode();

        BoardView.Instance.OnDamageEnemyHandle -= heroBaseControl.OnAnimationAttack;
        BoardView.Instance.OnHeroReceiveDameHandle -= heroBaseControl.OnAnimationDefense;
        OnSkillMaintainHandle -= heroBaseControl.SkillMaintainHandle;
    }

    private void AddEventDameNormalMode()
    {
        // The hero loses hit points before its defence is animated, as AddEventDame adds that
        // handler later; the enemy defends first.
        BoardView.Instance.OnHeroReceiveDameHandle += OnDamageHeroHandle;
        BoardView.Instance.OnDamageHeroHandle += enemyBaseControl.OnAnimationAttackDown;
        BoardView.Instance.OnEnemyReceiveDameHandle += enemyBaseControl.OnAnimationDefense;
        BoardView.Instance.OnEnemyReceiveDameHandle += OnDamageEnemyHandle;
        OnSkillEnemyMaintainHandle += enemyBaseControl.SkillEnemyMaintainHandle;
    }

    private void RemoveEventDameNormalMode()
    {
        BoardView.Instance.OnHeroReceiveDameHandle -= OnDamageHeroHandle;
        BoardView.Instance.OnDamageHeroHandle -= enemyBaseControl.OnAnimationAttackDown;
        BoardView.Instance.OnEnemyReceiveDameHandle -= enemyBaseControl.OnAnimationDefense;
        BoardView.Instance.OnEnemyReceiveDameHandle -= OnDamageEnemyHandle;
        OnSkillEnemyMaintainHandle -= enemyBaseControl.SkillEnemyMaintainHandle;
    }

    /// <summary>
    /// In this mode the hero's receive event only animates the defence and takes no hit points
    /// here.
    /// </summary>
    private void AddEventDameBossMode() => BoardView.Instance.OnEnemyReceiveDameHandle += OnDamageBossHandle;

    private void RemoveEventDameBossMode() => BoardView.Instance.OnEnemyReceiveDameHandle -= OnDamageBossHandle;
}
