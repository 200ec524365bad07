/*
 * Cast stores the damage and sets the bomb beside the target, each tick shows the turns left, and
 * the tick with turn 1 swaps the bomb for the explosion and deals the hit. The preview stops short
 * of the hit, since it has no match to report to.
 */
using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>Plants a bomb beside the other side, which counts the turns down and goes off on the last.</summary>
public sealed class HeroChickyControl()
    : HeroBaseControl(GameDefines.HeroID.Chicky, new(Chicky_AttackPrepare, Chicky_Hurt, Chicky_Lose))
{
    private static readonly Vector2 deltaPos = new(-1, 0);

    private Node skill = null!, explosion = null!;
    private BombCounter animSkill = null!;
    private int damage;

    public override void OnSetupSkill()
    {
        skill = Effect(SkillIndex.Chicky_Skill);
        explosion = Effect(SkillIndex.Chicky_Explosion);
        animSkill = skill.GetInChildren<BombCounter>();

        // A revive defuses the opponent's bomb.
        if (!isPlayer) skill.SetActive(false);
    }

    protected override void Cast(int value, Node? target)
    {
        Play(Chicky_SkillInit);
        // Kept because the hit falls in a later tick, which is given only the turn.
        damage = value;
        skill.Position = explosion.Position = target!.Position + deltaPos;
        skill.Reactivate();
    }

    protected override void Tick(int turn)
    {
        Play(Chicky_SkillCounting);
        animSkill.Show(turn);
        if (turn != 1) return;
        Play(Chicky_SkillExplosion);
        skill.SetActive(false);
        explosion.Reactivate();
        if (isShowSkillInfo) return;
        SkillHit(damage);
        // Taking the offset off again gives back the target's place: for a target at (3, 2) the
        // bomb sits at (2, 2) and the number appears at (3, 2).
        ingameView.ShowHP(isPlayer ? ingameView.hpEnemy : ingameView.hpPlayer, -damage, skill.Position - deltaPos);
    }
}
