using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>Flies into a rage that multiplies his hits for some turns, and costs him a hit point.</summary>
public sealed class HeroSharkerControl()
    : HeroBaseControl(GameDefines.HeroID.Shaker, new(Sharker_AttackPrepare, Sharker_Hurt, Sharker_Lose))
{
    private const int Price = 1;

    private Node skill = null!, effectSkillHero = null!;
    private int xDame;
    private bool isRaging;

    public event XDameHandle? OnXDameHandle;

    public override void OnSetupSkill()
    {
        skill = Effect(SkillIndex.Sharker_Skill);
        effectSkillHero = Effect(SkillIndex.Sharker_Effect);
    }

    protected override void Cast(int value, Node? target)
    {
        Play(Sharker_SkillInit);
        skill.Reactivate();
        StartRoutine(DelayEffect(SkillEffects.RoarTime));
        (xDame, isRaging) = (value, true);
        OnXDameHandle = isShowSkillInfo ? null : isPlayer ? ingameView.OnXDameHandle : ingameView.OnXDameEnemyHandle;
        OnXDameHandle?.Invoke(xDame);
    }

    protected override void Tick(int turn)
    {
        if (turn == 1)
        {
            (xDame, isRaging) = (1, false);
            effectSkillHero.SetActive(false);
        }

        if (OnXDameHandle is null) return;
        Play(Sharker_SkillCritical);
        OnXDameHandle(xDame);
    }

    private IEnumerator<Wait> DelayEffect(float timer)
    {
        yield return Wait.Seconds(timer);
        Play(Sharker_SkillRage);
        if (isShowSkillInfo) OnAttack(1);
        else PayPrice();
        if (isRaging) effectSkillHero.Reactivate();
    }

    private void PayPrice()
    {
        if (!IsAgainstBoss)
        {
            SkillHit(Price, onPlayer: isPlayer);
            return;
        }

        // Against the boss hit points are free cells, so he only flinches.
        // The board would report the point as a normal hit, which ends a turn.
        if (TurnManager.Instance.isEndGame) return;
        isHurtBySkill = true;
        OnHurt(Price);
    }
}
