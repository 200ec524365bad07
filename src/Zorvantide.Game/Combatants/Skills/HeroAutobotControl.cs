/*
 * Heals as soon as the skill is cast, with no state kept between turns. OnSetupSkill must fetch
 * the effect node first, since both the cast and the tutorial replay it through ShowRepair and
 * float their number at its position.
 */
using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>Repairs itself at once.</summary>
public sealed class HeroAutobotControl()
    : HeroBaseControl(GameDefines.HeroID.AutoBot, new(Autobot_AttackPrepare, Autobot_Hurt, Autobot_Lose))
{
    private Node skill = null!;

    public override void OnSetupSkill() => skill = Effect(SkillIndex.Autobot_Skill);

    public override void OnSkillTutorial(IScriptedMatch tutorialItem)
    {
        ShowRepair();
        // The tutorial is handed no cast value, so the amount comes from the save.
        var heal = ReadSavedValue();
        tutorialItem.ShowHP(tutorialItem.hpPlayer, heal, skill.Position);
        tutorialItem.CurHPHero = Math.Min(tutorialItem.CurHPHero + heal, tutorialItem.maxHPHero);
    }

    protected override void Cast(int value, Node? target)
    {
        ShowRepair();
        // The skill preview ends here, before the match is touched.
        if (isShowSkillInfo) return;
        var match = ingameView;
        match.ShowHP(isPlayer ? match.hpPlayer : match.hpEnemy, value, skill.Position);
        if (!isPlayer)
        {
            match.CurHPEnemy = Math.Min(match.CurHPEnemy + value, match.maxHPEnemy);
            return;
        }

        // Capped at the maximum: 90 of 100 plus 30 gives 100, though the floating number and
        // eloValue still take the full 30. It is worked out before the boss's blocks go, so it
        // rests on the hit points from before that call.
        var healed = Math.Min(match.CurHPHero + value, match.maxHPHero);
        if (IsAgainstBoss) BoardView.Instance.DestroyBlockOnBossMode(value);
        match.eloValue += value;
        match.CurHPHero = healed;
    }

    private void ShowRepair()
    {
        Play(Autobot_Skill);
        skill.Reactivate();
    }
}
