/*
 * Cast shows the bite and reports the stolen amount to the match at once, while DelayEffect lands
 * the hit after the bite time. When the drain is over it reports 0 and drops the handler, so the
 * steal lasts for this one bite and not for the turns. The tick with turn 1 only clears the
 * effects away.
 */
using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>Bites the other side and heals by what the bite takes.</summary>
public sealed class HeroCrocoControl()
    : HeroBaseControl(GameDefines.HeroID.Croco, new(Croco_AttackPrepare, Croco_Hurt, Croco_Lose))
{
    private const float DrainTime = 1;

    private Node skill = null!, stealLifeEffect = null!;

    public event StealLifeHandle? OnStealLifeHandle;

    public override void OnSetupSkill()
    {
        skill = Effect(SkillIndex.Croco_Skill);
        stealLifeEffect = Effect(SkillIndex.Croco_Effect);
    }

    public override void OnScare()
    {
        base.OnScare();
        // The pattern also covers a scare that comes before OnSetupSkill, when the node is still
        // null.
        if (skill is not { ActiveSelf: true }) return;
        skill.SetActive(false);
        stealLifeEffect.Reactivate();
    }

    protected override void Cast(int value, Node? target)
    {
        if (isPlayer) Play(Croco_SkillBite);
        skill.Position = target!.Position;
        skill.Reactivate();
        OnStealLifeHandle = isShowSkillInfo ? null : isPlayer ? ingameView.OnStealLifeHandle : ingameView.OnStealLifeEnemyHandle;
        if (!isShowSkillInfo) Play(Croco_SkillSteal);
        // Must come before the routine's SkillHit, so that the match knows the amount when the hit
        // lands.
        OnStealLifeHandle?.Invoke(value);
        if (IsAgainstBoss) BoardView.Instance.DestroyBlockOnBossMode(value);
        StartRoutine(DelayEffect(SkillEffects.BiteTime, value));
    }

    protected override void Tick(int turn)
    {
        if (turn != 1) return;
        skill.SetActive(false);
        stealLifeEffect.SetActive(false);
    }

    private IEnumerator<Wait> DelayEffect(float timer, int stealLife)
    {
        yield return Wait.Seconds(timer);
        SkillHit(stealLife);
        stealLifeEffect.Reactivate();
        Play(Croco_SkillHP);
        yield return Wait.Seconds(DrainTime);
        // The 0 replaces the amount reported at the cast, and has to go out before the handler is
        // cleared.
        OnStealLifeHandle?.Invoke(0);
        OnStealLifeHandle = null;
    }
}
