/*
 * Offers purchases and level-ups for the hero on the carousel. OnChooseUpgrade fills the card and
 * the skill panel, while OnShowUpgrade fills the two quick buttons beside the pedestal. Costs come
 * from LevelCost, and its Request is handed this view so that the dialog can refresh it. All of it
 * works on heroData and cfHeroUpgrade, which TakeShownHero sets for unlocked heroes only.
 */
using static Zorvantide.Game.Match.TutorialSteps;

namespace Zorvantide.Game.Match;

// Buying the shown hero, and the ways to level up it and its skill. The dialogs do the levelling and call back.
public sealed partial class BattleView
{
    // They show the hero on the carousel.
    private static readonly DialogIndex[] HeroDialogs =
    [
        DialogIndex.HeroUpgradeDialog, DialogIndex.SkillUpgradeDialog, DialogIndex.SkillInfoDialog, DialogIndex.UnlockHeroDialog,
        DialogIndex.ResumeTournamentDialog,
    ];

    public QuickUpgrade quickHero = null!, quickSkill = null!;

    /// <summary>
    /// The last unlocked hero shown, which is not the one on the pedestal while a locked hero is
    /// looked at; curConfigHeroData follows that one.
    /// </summary>
    private HeroData heroData = null!;
    private ConfigHeroUpgradeData cfHeroUpgrade = null!;
    private SkillItem skillItem = null!;
    private LevelUpOffer heroOffer = null!;
    private Node upgradeHero = null!, upgradeGO = null!;
    private Label curHPLbl = null!, nextHPLbl = null!;

    /// <summary>Fills the hero's upgrade card and the skill panel.</summary>
    public void OnChooseUpgrade()
    {
        ActiveQuickUpgrade(false);
        TakeShownHero();
        UpdateInfoHero();
        skillItem.SetupSkill(heroData, this);
    }

    public void UpdateInfoHero()
    {
        var cost = LevelCost.OfHero(heroData);
        heroOffer.Show(cost);
        upgradeGO.SetActive(!cost.IsAtMax);
        upgradeHero.Find("maxed").SetActive(cost.IsAtMax);
        // Fragment items follow one another in the order of hero ids, so hero 1 has the first and
        // hero 4 the one three places on.
        upgradeHero.Find<Image>("fragment/icon").Sprite = ItemIcon.Of(ItemId.FirstHeroFragment + heroData.id - 1);
        // GetHPLevel counts levels from 0, so a hero at level 3 reads index 2 for its current
        // health and index 3 for the next. The next value is read at the top level too, although
        // its label is then hidden.
        curHPLbl.Text = GameUtils.FormatNumber(cfHeroUpgrade.GetHPLevel(heroData.level - 1));
        nextHPLbl.Text = GameUtils.FormatNumber(cfHeroUpgrade.GetHPLevel(heroData.level));
    }

    public void OnShowUpgrade(HeroData hero)
    {
        quickSkill.Show(LevelCost.OfSkill(hero), ItemIcon.OfSkill(hero.id));
        quickHero.Show(LevelCost.OfHero(hero), GameUtils.GetAvatar(hero.id));
    }

    public void ActiveQuickUpgrade(bool isActive)
    {
        quickHero.Node.SetActive(isActive);
        quickSkill.Node.SetActive(isActive);
    }

    /// <summary>
    /// Choosing the same page again after the purchase finds a level above 0, so the hero is taken
    /// over as the current one and its quick upgrades appear.
    /// </summary>
    public void OnBuyHero() => HeroPurchase.Buy(curConfigHeroData, () => OnChooseHero(playSound: false));

    public void OnUpgradeHero()
    {
        AdvanceTutorial(tutorialUpgradeHeroStep, 0.1f);
        LevelCost.OfHero(heroData)
            .Request(DialogIndex.HeroUpgradeDialog, new HeroUpgradeParam { cfHeroUpgrade = cfHeroUpgrade, battleView = this });
    }

    public void OnUpgradeSkill()
    {
        // The quick button can be pressed without the skill panel ever having been opened, so the
        // item is given the current hero before it is asked to upgrade.
        skillItem.SetupSkill(heroData, this);
        skillItem.OnUpgradeSkill();
    }

    /// <summary>
    /// Uses the carousel's page, counted from 0, and not heroData, so that a locked hero's skill
    /// can be read about as well.
    /// </summary>
    public void OnClickSkillInfo() => DialogManager.Instance.ShowDialog(
        DialogIndex.SkillInfoDialog, new SkillInfoParam { idHero = scrollSnapHero.CurrentPage, battleView = this });

    // The dialogs that show the hero on the carousel, and the player's side of the versus screen, follow it as it turns.
    private void ReadyForShownHero()
    {
        DialogManager.Instance.ReadyToOpen(HeroDialogs);
        // Opening the selection has already readied the opponents, so a turn of the carousel only
        // needs the player's side; elsewhere no match is about to start.
        if (panels.Holds(selection))
            ReadyVersus(withOpponents: false);
    }

    private void InitUpgrades()
    {
        // Relies on skill, selection, chars and m_skillObj, which InitPanels has to find first.
        skillItem = skill.Get<SkillItem>();
        Wire(selection.Find("need_buy/btn_buy"), ButtonIndex.unlockBuyBtn);
        Wire(m_skillObj.Find("btn_Skill"), ButtonIndex.skillBtn);
        Wire(m_skillObj.Find("btn_info"), ButtonIndex.skillBtn);

        upgradeHero = chars.Find("Upgrade/card");
        upgradeGO = upgradeHero.Find("upgrade");
        curHPLbl = upgradeGO.Find<Label>("lblCurrent");
        nextHPLbl = upgradeGO.Find<Label>("lblNext");
        var upgradeHeroBtn = Wire(upgradeGO.Find("btn_upgrade"), ButtonIndex.upgradeHeroBtn);
        heroOffer = new LevelUpOffer(upgradeHero.Find("fragment"), upgradeHeroBtn);

        quickHero = chars.Find<QuickUpgrade>("Upgrade/upgrade_hero");
        quickSkill = chars.Find<QuickUpgrade>("Upgrade/upgrade_skill");
        // Shares its index with the button on the card, so both ways to level up the hero run the
        // same handler.
        Wire(quickHero.Button.Node, ButtonIndex.upgradeHeroBtn);
        quickSkill.Button.Clicked += OnUpgradeSkill;
    }
}
