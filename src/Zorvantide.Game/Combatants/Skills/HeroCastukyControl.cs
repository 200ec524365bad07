/*
 * Reports a thorn value to the match at every tick, through the handler that Cast picks for his
 * side. Cast also starts the growing effect, which DelayEffect later swaps for the standing ring.
 * The tick with turn 1 takes everything down and reports 0.
 */
using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>Grows a ring of thorns that hurts whoever hits him. The boss, who never does, is pricked at once.</summary>
public sealed class HeroCastukyControl()
    : HeroBaseControl(GameDefines.HeroID.Castuky, new(Castuky_AttackPrepare, Castuky_Hurt, Castuky_Lose))
{
    private Node appearSkill = null!, skill = null!, disappearSkill = null!;
    private int counter;

    public event CounterDameHandle? OnCounterDameHandle;

    public override void OnSetupSkill()
    {
        appearSkill = Effect(SkillIndex.Castuky_Appear);
        skill = Effect(SkillIndex.Castuky_Skill);
        disappearSkill = Effect(SkillIndex.Castuky_Disappear);
    }

    protected override void Cast(int value, Node? target)
    {
        Play(Castuky_Skill);
        counter = value;
        // Assigned rather than added, so a second cast does not make each tick report twice. Null
        // in the preview and against the boss, where ticks only drive the effects.
        OnCounterDameHandle = isShowSkillInfo || IsAgainstBoss ? null
            : isPlayer ? ingameView.OnCounterDameHandle : ingameView.OnCounterDameEnemyHandle;
        if (IsAgainstBoss) SkillHit(value);
        skill.SetActive(false);
        appearSkill.Reactivate();
        // Started under a name so that the last tick can stop it.
        RestartRoutine(nameof(DelayEffect), DelayEffect(SkillEffects.ThornsGrowTime));
    }

    protected override void Tick(int turn)
    {
        if (turn == 1)
        {
            // A swap still pending would bring the ring back after the skill has ended.
            StopRoutine(nameof(DelayEffect));
            appearSkill.SetActive(false);
            skill.SetActive(false);
            disappearSkill.Reactivate();
            counter = 0;
        }

        OnCounterDameHandle?.Invoke(counter);
    }

    private IEnumerator<Wait> DelayEffect(float timer)
    {
        yield return Wait.Seconds(timer);
        appearSkill.SetActive(false);
        skill.Reactivate();
    }
}
