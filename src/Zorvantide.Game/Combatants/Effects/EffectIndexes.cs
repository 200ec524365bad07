namespace Zorvantide.Game.Combatants;

/// <summary>The templates under "Hero/Hit/": a hero's effect for hits of strength 1 to 3, then for 4 and 5.</summary>
public enum FXIndex
{
    Autobot_123, Autobot_45,
    Castuky_123, Castuky_45,
    Chicky_123, Chicky_45,
    BigBoar_123, BigBoar_45,
    Croco_123, Croco_45,
    Bunnie_123, Bunnie_45,
    SpartanBoy_123, SpartanBoy_45,
    Sharker_123, Sharker_45,
    Smush_123, Smush_45,
    COUNT,
}

/// <summary>The templates under "Hero/Skill/". A hero's effects follow each other.</summary>
public enum SkillIndex
{
    Autobot_Skill,
    Castuky_Skill, Castuky_Appear, Castuky_Disappear,
    Chicky_Skill, Chicky_Explosion,
    Bigboar_Skill, Bigboar_Disappear,
    Croco_Skill, Croco_Effect,
    AlphaX_Skill,
    SpartanBoy_Skill, SpartanBoy_Effect, SpartanBoy_Healing,
    Sharker_Skill, Sharker_Effect, Sharker_Hit,
    Smush_Skill, Smush_Explosion,
    COUNT,
}
