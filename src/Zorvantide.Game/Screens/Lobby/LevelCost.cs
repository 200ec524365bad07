namespace Zorvantide.Game.Screens;

/// <summary>What the next level of a hero or a skill takes, beside the fragments that the player has for it.</summary>
public readonly record struct LevelCost(int Fragments, int FragmentsNeeded, int Price, int Currency, bool IsAtMax)
{
    public bool HasFragments => !IsAtMax && Fragments >= FragmentsNeeded;

    public static LevelCost OfHero(HeroData hero)
    {
        var row = ConfigManager.configHeroUpgrade[hero.id];
        return new(hero.fragment, row.GetFragmentLevel(hero.level - 1), hero.price, row.itemUpgradeId,
            hero.level >= row.GetMaxLevel());
    }

    public static LevelCost OfSkill(HeroData hero)
    {
        var skill = hero.skill;
        var row = ConfigManager.configSkillUpgrade.GetConfigBySkillID(skill.id)!;
        return new(skill.fragment, row.GetFragmentLevel(skill.level - 1), row.GetPriceLevel(skill.level - 1), row.itemUpgradeId,
            skill.level >= GameDefines.MaxSkillLevel);
    }

    /// <summary>Opens the dialog that does the levelling, if the player can afford it.</summary>
    public void Request(DialogIndex dialog, DialogParam param)
    {
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.UPGRADE_CLICKED, 1);
        if (HasFragments && Wallet.CanPayOrOfferExchange(Currency, Price))
            DialogManager.Instance.ShowDialog(dialog, param);
    }
}
