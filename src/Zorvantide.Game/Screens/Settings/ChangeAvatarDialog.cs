/*
 * Lets the player page through avatars and choose, unlock or log in for the one shown. Init finds
 * the pages and wires the buttons, so it must precede ReadyArt and OnSetup, which fill the pages.
 * Turning a page leads through ClickButton to OnChooseIcon, which sets the selection, the notice
 * and the buttons. Confirming saves the page's index, and news from the social login refreshes the
 * social page through RefreshSocialPage.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Picks the player's avatar. A page's index is its avatar id: the social picture, then the ten heroes.</summary>
public sealed partial class ChangeAvatarDialog : BaseDialog
{
    /// <summary>
    /// Page 0 and heroes 1 to 10. The layout makes this many pages, and the loops below index
    /// lsIconsItem up to it.
    /// </summary>
    private const int countIcon = 11;

    // A locked hero's page offers it for sale, which shows the hero, and then its welcome.
    private static readonly DialogIndex[] Purchase = [DialogIndex.BuyCharacterDialog, DialogIndex.UnlockHeroDialog];

    private List<IconItem> lsIconsItem = [];
    private SnapScroller scrollSnapHero = null!;
    private Button confirmBtn = null!, m_btnUnlock = null!, m_btnConnect = null!;
    private SettingParam? settingParam;

    public enum ButtonIndex { confirmBtn, chooseIconBtn, cancelBtn, unlockBtn, connectBtn }

    private int Page => scrollSnapHero.CurrentPage;

    private ConfigHeroData? curConfigHeroData => HeroOn(Page);

    /// <summary>The hero whose avatar is on the page shown; none on the social page.</summary>
    public ConfigHeroData? PageHero => curConfigHeroData;

    public override void Init()
    {
        scrollSnapHero = Node.Find<SnapScroller>("name/scvAvatar");
        // The list is indexed by page number, so its order has to be that of the pages.
        lsIconsItem = scrollSnapHero.Content.GetAllInChildren<IconItem>();
        confirmBtn = Node.Find<Button>("btnConfirm").Route(ClickButton, ButtonIndex.confirmBtn);
        m_btnUnlock = Node.Find<Button>("btnUnlockNow").Route(ClickButton, ButtonIndex.unlockBtn);
        m_btnConnect = Node.Find<Button>("btnConnect").Route(ClickButton, ButtonIndex.connectBtn);

        // The event's argument is ignored, since OnChooseIcon reads CurrentPage itself. The
        // scroller must have updated that before it raises the event.
        scrollSnapHero.PageChanged += _ => ClickButton(ButtonIndex.chooseIconBtn);
        foreach (var page in scrollSnapHero.Content.Children)
            page.Get<Button>().Clicked += () => scrollSnapHero.GoToPage(page.SiblingIndex);
        Node.Find<Button>("btn_cancel").Route(ClickButton, ButtonIndex.cancelBtn);
        // The arrows do no range check of their own. OnChooseIcon disables this one on page 0 and
        // the other on page 10.
        Node.Find<Button>("btnPrevious").Clicked += () => scrollSnapHero.GoToPage(Page - 1);
        Node.Find<Button>("btnNext").Clicked += () => scrollSnapHero.GoToPage(Page + 1);
        Node.Add(new SocialListener(SetupSocialIcon, SetupSocialButton));
        base.Init();
    }

    /// <summary>With each page's picture, which the pages are given as the dialog opens.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        for (int page = 0; page < countIcon; page++)
            lsIconsItem[page].ReadyArt(art, HeroOn(page));
    }

    public override void OnSetup(DialogParam? param)
    {
        // Any other parameter, or none, leaves this null, and OnConfirm then skips the refresh of
        // the settings view.
        settingParam = param as SettingParam;
        for (int page = 0; page < countIcon; page++)
            lsIconsItem[page].SetupIcon(HeroOn(page));
        // This follows the loop, as SetupIcon leaves each page selected and the notice holding the
        // last page's text. OnChooseIcon puts both right for the page shown.
        scrollSnapHero.JumpToPage(DataAPIManager.Instance.GetIdAvatar());
    }

    public void ClickButton(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.confirmBtn: OnConfirm(); break;
            case ButtonIndex.chooseIconBtn: OnChooseIcon(); break;
            case ButtonIndex.cancelBtn: OnCancel(); break;
            case ButtonIndex.unlockBtn: OnUnlock(); break;
            case ButtonIndex.connectBtn: OnConnectSocial(); break;
        }
    }

    public override void OnBackButton() => OnCancel();

    /// <summary>Offers what fits the page shown: to choose it, to unlock its hero, or to log in.</summary>
    public void OnChooseIcon()
    {
        var hero = curConfigHeroData;
        foreach (var icon in lsIconsItem)
            icon.ShowSelected(false);
        // This comes after the loop that deselects the pages, because SetupIcon selects its own.
        // It also reads the hero's data again, so a hero unlocked in the meantime loses its lock.
        lsIconsItem[Page].SetupIcon(hero);

        // A hero at level 0 is still locked, and from level 1 it can be chosen. The social page
        // needs a login instead.
        bool canChoose = hero is null ? SocialHelper.IsLogin : DataAPIManager.Instance.GetLevelHero(hero.id) > 0;
        DialogManager.Instance.ReadyToOpen(Purchase);
        confirmBtn.Node.SetActive(canChoose);
        // RefreshSocialPage may have switched the button off while a hero's page was showing, and
        // this switches it on again. On the social page the state is left alone.
        confirmBtn.Interactable |= hero is not null;
        m_btnUnlock.Node.SetActive(!canChoose && hero is not null);
        m_btnConnect.Node.SetActive(!canChoose && hero is null);
        Node.Find<Button>("btnPrevious").Interactable = Page > 0;
        Node.Find<Button>("btnNext").Interactable = Page < countIcon - 1;
    }

    public void OnConfirm()
    {
        DataAPIManager.Instance.SetIdAvatar(Page);
        settingParam?.settingView.UpdateInfo();
        GameUtils.PostAvatarToLeaderboards();
        Close();
    }

    /// <summary>
    /// The unlock button shows only on a hero's page, which is why the hero is taken to be present.
    /// </summary>
    public void OnUnlock() => DialogManager.Instance.ShowDialog(DialogIndex.BuyCharacterDialog,
        new BuyCharacterParam { changeAvatarDialog = this, configHero = curConfigHeroData! });

    public void OnConnectSocial() => SocialHelper.Login();

    public void OnCancel() => Close();


    /// <summary>
    /// The page number indexes the configuration directly. Entry 0 is not read, as the social page
    /// returns first.
    /// </summary>
    private static ConfigHeroData? HeroOn(int page) => page == IconItem.SocialPage ? null : ConfigManager.configHero[page];

    private void SetupSocialIcon() => RefreshSocialPage(hasPicture: false);

    private void SetupSocialButton() => RefreshSocialPage(hasPicture: true);

    /// <summary>
    /// This can run while a hero's page is showing. SetupIcon would then leave the social page
    /// selected and its text in the notice, so OnChooseIcon comes last to restore the page shown.
    /// </summary>
    private void RefreshSocialPage(bool hasPicture)
    {
        lsIconsItem[IconItem.SocialPage].SetupIcon(null);
        confirmBtn.Interactable = hasPicture;
        OnChooseIcon();
    }
}
