using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>Puts on armour that absorbs damage until it breaks or its time is up.</summary>
public sealed class HeroBigBoarControl()
    : HeroBaseControl(GameDefines.HeroID.BigBoar, new(BigBoar_AttackPrepare, BigBoar_Hurt, BigBoar_Lose))
{
    private Node appearSkill = null!, disappearSkill = null!;
    private int armor;

    public event ArmorHandle? OnArmorHandle;

    public override void OnSetupSkill()
    {
        appearSkill = Effect(SkillIndex.Bigboar_Skill);
        disappearSkill = Effect(SkillIndex.Bigboar_Disappear);
    }

    public override void OnHurt(int dame)
    {
        base.OnHurt(dame);
        armor = Math.Max(armor - dame, 0);
    }

    protected override void Cast(int value, Node? target)
    {
        Play(BigBoar_Skill);
        appearSkill.Reactivate();
        armor = value;
        OnArmorHandle = isShowSkillInfo ? null : isPlayer ? ingameView.OnArmorHandle : ingameView.OnArmorEnemyHandle;
    }

    protected override void Tick(int turn)
    {
        // From the first tick on it is the match that wears the armour down.
        if (!isShowSkillInfo && turn != configSkill.countTurn) armor = isPlayer ? ingameView.armor : ingameView.armorEnemy;
        if (turn == 1)
        {
            armor = 0;
            appearSkill.SetActive(false);
            disappearSkill.SetActive(true);
            disappearSkill[0].SetActive(true);
        }

        OnArmorHandle?.Invoke(armor);
    }
}
