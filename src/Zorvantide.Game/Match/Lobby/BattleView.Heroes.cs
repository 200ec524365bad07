/*
 * Keeps the lobby in step with the hero that the carousel shows. InitHeroes builds one page per
 * hero and ties page changes to chooseHeroBtn, SetupHeroes fills the pages, and OnChooseHero
 * refreshes the pedestal, the labels and the quick upgrades. An unlocked hero is also taken over
 * by TakeShownHero as the player's current one. Pages count from 0 and hero ids from 1, so page 2
 * shows hero 3. InitPanels must run before InitHeroes, which searches the nodes that it finds.
 */
namespace Zorvantide.Game.Match;

// The carousel of heroes, and the one that stands on the pedestal.
public sealed partial class BattleView
{
    private readonly List<HeroItem> lsHeroesItem = [];
    private SnapScroller scrollSnapHero = null!;
    private ConfigHeroData curConfigHeroData = null!;
    private BaseDataBinding dataBinding = null!;
    private Node charUITrans = null!;
    private Label nameHeroLbl = null!, levelHeroLbl = null!, hpLbl = null!, m_skillName = null!;
    private Image m_skillIcon = null!;
    private Button clickHeroBtn = null!;

    // The last unlocked hero that was chosen, and the last hero that was shown; both count from 0.
    private int curHeroIndex, preHeroIndex;

    /// <summary>Refreshes everything for the hero on the carousel's current page, which may be a locked one.</summary>
    public void OnChooseHero(bool playSound)
    {
        int page = scrollSnapHero.CurrentPage;
        curConfigHeroData = ConfigManager.configHero[page + 1];
        foreach (var item in lsHeroesItem)
            item.Deselect();
        SetupItem(page);
        ShowHero();
        ReadyForShownHero();

        if (page != preHeroIndex && playSound)
            SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Click);
        // Stored only after the comparison above, so that a refresh of the same page, as after a
        // purchase, makes no click.
        preHeroIndex = page;

        // Hidden before the level check, so that a locked hero, whose level is 0, never keeps the
        // previous hero's offers on screen. The early return also leaves heroData and curHeroIndex
        // at the last unlocked hero.
        ActiveQuickUpgrade(false);
        if (Player.GetLevelHero(curConfigHeroData.id) == 0)
            return;

        TakeShownHero();
        if (selection.ActiveSelf)
            OnShowUpgrade(heroData);
    }

    public void OnClickHero()
    {
        // Blocks further presses until the animation ends and Idle turns the button on again.
        // ShowHero calls Idle too, so changing the hero in mid-animation does not leave the button
        // off.
        clickHeroBtn.Interactable = false;
        GameUtils.PlaySoundWin(curConfigHeroData.id);
        dataBinding.PlayAnim(AnimIndex.Click, loop: false, onAnimComple: Idle);
    }

    private void InitHeroes()
    {
        scrollSnapHero = selection.Find<SnapScroller>("scrollView/scvSelection");
        scrollSnapHero.PageChanged += _ => ClickButton(ButtonIndex.chooseHeroBtn);
        for (int index = 0; index < GameDefines.HeroCount; index++)
        {
            var page = Content.Instantiate(HeroItem.PageTemplate, scrollSnapHero.Content);
            scrollSnapHero.AddChild(page);
            lsHeroesItem.Add(page[0].Get<HeroItem>());
            lsHeroesItem[index].SetScrollSnap(scrollSnapHero, index);
        }

        nameHeroLbl = chars.Find<Label>("name/lblName");
        levelHeroLbl = levelTrans.Find<Label>("lblLevel");
        hpLbl = hpBar.Find<Label>("lblHP");
        m_skillIcon = m_skillObj.Find<Image>("icon_skill");
        m_skillName = m_skillObj.Find<Label>("lblName");
        charUITrans = chars.Find("charUI");
        clickHeroBtn = Wire(charUITrans.Find("anim_idle_char"), ButtonIndex.clickHeroBtn);
    }

    private void SetupHeroes()
    {
        for (int page = 0; page < lsHeroesItem.Count; page++)
            SetupItem(page);
        ReturnToChosenHero();
    }

    private void SetupItem(int page) =>
        lsHeroesItem[page].SetupHero(ConfigManager.configHero[page + 1], hpLbl, m_skillIcon, m_skillName, levelHeroLbl);

    private void ReturnToChosenHero()
    {
        // Set before the jump, so that a page change it raises finds the same index and stays
        // silent.
        preHeroIndex = curHeroIndex;
        scrollSnapHero.JumpToPage(curHeroIndex);
    }

    /// <summary>
    /// Needs an unlocked hero, since the hero's data is taken as present. heroData, cfHeroUpgrade
    /// and curHeroIndex change together here, so the upgrade code can rely on them describing one
    /// hero.
    /// </summary>
    private void TakeShownHero()
    {
        heroData = Player.GetHeroDataByID(curConfigHeroData.id)!;
        cfHeroUpgrade = ConfigManager.configHeroUpgrade[heroData.id];
        scrollSnapHero.StartingPage = curHeroIndex = heroData.id - 1;
        Player.SetCurrentHeroID(heroData.id);
    }

    private void ShowHero()
    {
        dataBinding = HeroManager.Instance.ActiveHeroPlayer(curConfigHeroData.id, charUITrans).Get<BaseDataBinding>();
        nameHeroLbl.Text = LocalizeManager.Instance.GetTextById(curConfigHeroData.name).ToUpperInvariant();
        Idle();
    }

    private void Idle()
    {
        dataBinding.PlayAnim(AnimIndex.Idle1, loop: true);
        clickHeroBtn.Interactable = true;
    }
}
