/*
 * Arguments passed to the hero and skill dialogs as they open. The upgrade and skill dialogs cast
 * their DialogParam to the matching type in OnSetup, so a param of another type fails there.
 */
namespace Zorvantide.Game.Screens;

public sealed class HeroUpgradeParam : DialogParam
{
    public required ConfigHeroUpgradeData cfHeroUpgrade;
    public required BattleView battleView;
}

public sealed class SkillUpgradeParam : DialogParam
{
    public required ConfigSkillUpgradeData cfSkillUpgrade;
    public required BattleView battleView;
    /// <summary>
    /// Redrawn through SetupSkill after the skill's level is bought.
    /// </summary>
    public required SkillItem skillItem;
}

public sealed class SkillInfoParam : DialogParam
{
    /// <summary>Counts from 0, unlike the hero ids elsewhere.</summary>
    public int idHero;
    public required BattleView battleView;
}

public sealed class UnlockHeroParam : DialogParam
{
    public required ConfigHeroData configHero;
}

public sealed class BuyCharacterParam : DialogParam
{
    public required ChangeAvatarDialog changeAvatarDialog;
    public required ConfigHeroData configHero;
}
