using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>Calls a saucer that shells the other side; the damage comes when it is done.</summary>
public sealed class HeroAlphaXControl()
    : HeroBaseControl(GameDefines.HeroID.Alpha_x, new(AlphaX_AttackPrepare, AlphaX_Hurt, AlphaX_Lose))
{
    private const float HitDelay = 4;

    private Node skill = null!;

    public override void OnSetupSkill() => skill = Effect(SkillIndex.AlphaX_Skill);

    /// <summary>The barrage outlasts the offer of a second chance, and must not fall on the new life.</summary>
    public override void ResetForNewLife()
    {
        base.ResetForNewLife();
        StopAllRoutines();
        if (skill is { ActiveSelf: true }) skill.SetActive(false);
    }

    protected override void Cast(int value, Node? target)
    {
        isUseSkill = !isPlayer;
        Play(AlphaX_SkillInit);
        StartRoutine(SoundSkill());
        skill.Position = target!.Position;
        skill.Reactivate();
        StartRoutine(DelayOnDame(HitDelay, value));
    }

    private IEnumerator<Wait> DelayOnDame(float timer, int dame)
    {
        yield return Wait.Seconds(timer);
        SkillHit(dame);
        isUseSkill = false;
    }

    private static IEnumerator<Wait> SoundSkill()
    {
        yield return Wait.Seconds(0.7f);
        Play(AlphaX_SkillFire);
        yield return Wait.Seconds(0.5f);
        for (var shell = 0; shell < SkillEffects.Shells; shell++)
        {
            yield return Wait.Seconds(SkillEffects.ShellInterval);
            Play(AlphaX_SkillExplosion);
        }
    }
}
