/*
 * Cast reports the steal value to the match through the handler for his side, and each tick
 * reports it again until the one with turn 1 reports 0. The effects on the hero and his weapon
 * stay lit for the same span.
 */
using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>For some turns his spears heal him by the damage that they deal.</summary>
public sealed class HeroSpartanBoyControl()
    : HeroBaseControl(GameDefines.HeroID.SpartanBoy, new(SpartanBoy_AttackPrepare, SpartanBoy_Hurt, SpartanBoy_Lose))
{
    private Node skillEffectHero = null!, skillEffectWeapon = null!;
    private int stealLife;

    public event StealLifeHandle? OnStealLifeHandle;

    public override void OnSetupSkill()
    {
        skillEffectHero = Effect(SkillIndex.SpartanBoy_Effect);
        skillEffectWeapon = Effect(SkillIndex.SpartanBoy_Skill);
        if (isShowSkillInfo) return;
        // Hung under the side's weapon so that the effect flies with it. The preview has returned
        // by now, as ingameView is read here.
        skillEffectWeapon.SetParent((isPlayer ? ingameView.weaponPlayerControl : ingameView.weaponEnemyControl).Node);
    }

    protected override void Cast(int value, Node? target)
    {
        stealLife = value;
        OnStealLifeHandle = isShowSkillInfo ? null : isPlayer ? ingameView.OnStealLifeHandle : ingameView.OnStealLifeEnemyHandle;
        skillEffectHero.SetActive(true);
        // The preview shows an attack by the hero instead of the weapon's effect.
        if (isShowSkillInfo) OnAttack(1);
        else skillEffectWeapon.SetActive(true);
        OnStealLifeHandle?.Invoke(stealLife);
    }

    protected override void Tick(int turn)
    {
        if (turn == 1)
        {
            skillEffectHero.SetActive(false);
            skillEffectWeapon.SetActive(false);
            // Zeroed before the report below, so that the last tick ends the steal.
            stealLife = 0;
        }

        if (OnStealLifeHandle is null) return;
        Play(SpartanBoy_SkillHP);
        OnStealLifeHandle(stealLife);
    }
}
