namespace Zorvantide.Game.Screens;

/// <summary>The frame around the menu screens: a top bar with the player's totals, the tab bar and the background.</summary>
public sealed partial class MenuControl : Component
{
    public BotBarControl botBarControl = null!;
    public TopBarControl topBarControl = null!;
    public TopBarNonAvatarControl topBarNonAvatarControl = null!;

    private Image bgImg = null!;

    public static MenuControl Instance => Stage.Current.Get<MenuControl>();

    public void InitMenu(Action? callback)
    {
        botBarControl = Node.Find<BotBarControl>("uiMainTab");
        topBarControl = Node.Find<TopBarControl>("uiTopBar");
        topBarNonAvatarControl = Node.Find<TopBarNonAvatarControl>("uiTopBar_non_avatar");
        bgImg = Node.Parent!.Get<Image>();
        OnShow();
        callback?.Invoke();
    }

    /// <summary>The lobby's shell, with the avatar.</summary>
    public void OnShow()
    {
        Arrange(tabs: true, avatarBar: true, plainBar: false);
        botBarControl.Relocalise();
    }

    public void OnShowNonAvatar() => Arrange(tabs: true, avatarBar: false, plainBar: true);

    /// <param name="onlyBottom">The totals stay on screen.</param>
    public void OnHide(bool onlyBottom) => Arrange(tabs: false, avatarBar: false, plainBar: onlyBottom);

    /// <summary>Brings the totals up to the saved ones. Call it after every change of coins or gems.</summary>
    public void UpdateInfo(bool isCounting)
    {
        topBarControl.UpdateInfo(isCounting);
        topBarNonAvatarControl.UpdateInfo(isCounting);
    }

    public void ShowAddCoin(bool isShow)
    {
        topBarControl.ShowAddCoin(isShow);
        topBarNonAvatarControl.ShowAddCoin(isShow);
    }

    protected override void OnCreate() => Stage.Current.Provide(this);

    private void Arrange(bool tabs, bool avatarBar, bool plainBar)
    {
        bgImg.Enabled = tabs;
        botBarControl.Node.SetActive(tabs);
        topBarControl.Node.SetActive(avatarBar);
        topBarNonAvatarControl.Node.SetActive(plainBar);
        UpdateInfo(false);
    }
}
