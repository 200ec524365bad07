using static Zorvantide.Game.Look.Fx;
using static Zorvantide.Game.Look.Hues;

namespace Zorvantide.Game.Combatants;

/// <summary>How the skills look. An effect's pivot is at the feet of the hero that it is shown on.</summary>
public static partial class SkillEffects
{
    /// <summary>Seconds from the cast to the moment at which picture, sound and rule meet.</summary>
    public const float ThornsGrowTime = 1.3f, SproutTime = 1.35f, BiteTime = 1.5f, RoarTime = 1.5f;

    public const int Shells = 11;
    public const float ShellInterval = 0.2f;

    private const float Chest = HeroView.ChestHeight;

    public static Node Layout(SkillIndex index)
    {
        var name = index.ToString();
        return index switch
        {
            SkillIndex.Autobot_Skill => Effect(name, Repair()),
            SkillIndex.Castuky_Appear => Effect(name, ThornsGrow()),
            SkillIndex.Castuky_Skill => Effect(name, ThornsStand()),
            SkillIndex.Castuky_Disappear => Effect(name, ThornsWither()),
            SkillIndex.Chicky_Skill => Effect(name, Bomb()).Holding(BombCounter.Layout().At(0, 38)),
            SkillIndex.Chicky_Explosion => Effect(name, BombBlast()),
            SkillIndex.Bigboar_Skill => Effect(name, Armour()),
            SkillIndex.Bigboar_Disappear => ShownByChild(name, ArmourBreaks()),
            SkillIndex.Croco_Skill => Effect(name, Bite()),
            SkillIndex.Croco_Effect => Effect(name, Drain()),
            SkillIndex.AlphaX_Skill => Effect(name, Bombardment()),
            SkillIndex.SpartanBoy_Skill => new Node(name, Effect("glow", ThirstySpear())),
            SkillIndex.SpartanBoy_Effect => Effect(name, Glory()),
            SkillIndex.SpartanBoy_Healing => ShownByChild(name, Drain()),
            SkillIndex.Sharker_Skill => Effect(name, Roar()),
            SkillIndex.Sharker_Effect => Effect(name, Rage()),
            SkillIndex.Sharker_Hit => ShownByChild(name, Critical()),
            SkillIndex.Smush_Skill => Effect(name, Toadstools()),
            SkillIndex.Smush_Explosion => Effect(name, PoisonCloud()),
            _ => throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such skill effect."),
        };
    }

    /// <summary>For an effect that the match places and replays through its first child.</summary>
    private static Node ShownByChild(string name, Emitter[] layers) => new(name, Effect("burst", layers).Hidden());
}
