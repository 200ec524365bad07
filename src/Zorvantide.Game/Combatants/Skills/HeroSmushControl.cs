/*
 * Cast stores the damage and places both effects on the target, and from then on every tick deals
 * that same damage and replays the burst. The tick with turn 1 still hits, and only then hides the
 * toadstools.
 */
using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Game.Combatants;

/// <summary>Plants toadstools under the other side, which poison it at every turn.</summary>
public sealed class HeroSmushControl()
    : HeroBaseControl(GameDefines.HeroID.Smush, new(Smush_AttackPrepare, Smush_Hurt, Smush_Lose))
{
    private Node skill = null!, explosion = null!;
    private int damage;

    public override void OnSetupSkill()
    {
        skill = Effect(SkillIndex.Smush_Skill);
        explosion = Effect(SkillIndex.Smush_Explosion);

        // A revive cures the opponent's poison.
        if (!isPlayer) skill.SetActive(false);
    }

    protected override void Cast(int value, Node? target)
    {
        Play(Smush_SkillInit);
        StartRoutine(SoundTinyMushroom());
        damage = value;
        skill.Position = explosion.Position = target!.Position;
        skill.Reactivate();
    }

    protected override void Tick(int turn)
    {
        Play(Smush_SkillPoison);
        // The damage does not fade: a value of 2 over three ticks makes three hits of 2.
        SkillHit(damage);
        explosion.Reactivate();
        if (turn == 1) skill.SetActive(false);
    }

    /// <summary>
    /// Holds the sound back until the toadstools have sprouted, apart from the tick that deals
    /// damage.
    /// </summary>
    private static IEnumerator<Wait> SoundTinyMushroom()
    {
        yield return Wait.Seconds(SkillEffects.SproutTime);
        Play(Smush_SkillExplosion);
    }
}
