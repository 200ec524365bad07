using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>Sends angels to take blocks off the board; the board shows them.</summary>
public sealed class HeroBunnieControl()
    : HeroBaseControl(GameDefines.HeroID.Bunnie, new(Bunnie_AttackPrepare, Bunnie_Hurt, Bunnie_Lose))
{
    protected override void Cast(int value, Node? target)
    {
        if (isShowSkillInfo) return;
        isUseSkill = !isPlayer;
        BoardView.Instance.SkillBunnie(value);
    }
}
