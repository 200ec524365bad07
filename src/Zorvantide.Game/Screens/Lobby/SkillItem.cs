/*
 * Shows one hero's skill and offers its upgrade. SetupSkill stores the hero and the skill's
 * configuration, then UpdateInfoSkill fills in pictures, cost and stars, and OnUpdateText writes
 * the texts. OnCreate has to run first, because it makes the offer that UpdateInfoSkill uses. A
 * click passes through ClickButton to OnUpgradeSkill, which hands the dialog this panel and the
 * lobby.
 */
namespace Zorvantide.Game.Screens;

/// <summary>The lobby's skill panel: the chosen hero's skill as it is, as it would be a level up, and what that costs.</summary>
public sealed partial class SkillItem : BaseItemView
{
    /// <summary>
    /// Null until the first SetupSkill. Both refresh methods do nothing until then, while
    /// OnUpgradeSkill needs it set.
    /// </summary>
    private HeroData? data;
    private ConfigSkillUpgradeData cfSkill = null!;
    private BattleView battleView = null!;
    private LevelUpOffer offer = null!;

    public enum ButtonIndex { upgradeSkillBtn }

    public void SetupSkill(HeroData hero, BattleView lobby)
    {
        battleView = lobby;
        // The panel keeps what DataAPIManager returns for the id, not the object passed in.
        data = DataAPIManager.Instance.GetHeroDataByID(hero.id);
        cfSkill = ConfigManager.configSkillUpgrade.GetConfigBySkillID(hero.skill.id)!;
        UpdateInfoSkill();
        OnUpdateText();
    }

    /// <summary>The pictures of a hero's skill, as the panel would show them.</summary>
    public void ReadyArt(ArtStore art, int heroId)
    {
        art.Ready(ItemIcon.OfSkill(heroId), Node.Find<Image>("icon/icon_skill"));
        // Fragment ids run in hero order from hero 1, so hero 3 uses FirstSkillFragment + 2.
        art.Ready(ItemIcon.Of(ItemId.FirstSkillFragment + heroId - 1), Node.Find<Image>("fragment/icon"));
        LevelUpOffer.ReadyPrices(art, Node.Find<Button>("next/btn_upgrade"));
    }

    public void UpdateInfoSkill()
    {
        if (data is null)
            return;

        Node.Find<Image>("icon/icon_skill").Sprite = ItemIcon.OfSkill(data.id);
        Node.Find<Image>("fragment/icon").Sprite = ItemIcon.Of(ItemId.FirstSkillFragment + data.id - 1);
        var cost = LevelCost.OfSkill(data);
        offer.Show(cost);
        Node.Find("next/crown").SetActive(cost.IsAtMax);
        var levelSkills = Node.Find("star/star_unlock");
        // Level 3 lights stars 0, 1 and 2.
        for (int star = 0; star < levelSkills.ChildCount; star++)
            levelSkills[star].SetActive(star < data.skill.level);
    }

    public override void OnUpdateText()
    {
        if (data is not { skill: var skill })
            return;

        Node.Find<Label>("icon/lblName").TextId = cfSkill.nameID;
        // GetDameLevel counts levels from zero: a skill at level 2 reads index 1 here, and the
        // next row reads index 2.
        Describe("current", cfSkill.GetDameLevel(skill.level - 1), skill.cooldown);

        // At the top there is no next level, and the row keeps this level's cooldown.
        if (skill.level < GameDefines.MaxSkillLevel)
            Describe("next", cfSkill.GetDameLevel(skill.level), cfSkill.GetCooldownLevel(skill.level));
        else
            Describe("next", strength: null, skill.cooldown);
    }

    public void ClickButton(ButtonIndex index)
    {
        if (index == ButtonIndex.upgradeSkillBtn)
            OnUpgradeSkill();
    }

    public void OnUpgradeSkill() => LevelCost.OfSkill(data!).Request(DialogIndex.SkillUpgradeDialog,
        new SkillUpgradeParam { cfSkillUpgrade = cfSkill, battleView = battleView, skillItem = this });

    protected override void OnCreate()
    {
        var upgradeSkillBtn = Node.Find<Button>("next/btn_upgrade").Route(ClickButton, ButtonIndex.upgradeSkillBtn);
        offer = new LevelUpOffer(Node.Find("fragment"), upgradeSkillBtn);
    }

    /// <summary>
    /// A null strength means that there is no next level, so the row shows LevelUpOffer.Max in
    /// place of the description. The cooldown is written in both cases.
    /// </summary>
    private void Describe(string row, int? strength, int cooldown)
    {
        var texts = LocalizeManager.Instance;
        Node.Find(row).Find<Label>("lblContent").Text =
            strength is { } value ? texts.Format(cfSkill.descriptionID, value) : LevelUpOffer.Max;
        Node.Find(row).Find<Label>("lblCooldown").Text = texts.Format("str_BattleView_Cooldown", cooldown);
    }
}
