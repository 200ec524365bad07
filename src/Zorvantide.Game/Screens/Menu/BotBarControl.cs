using static Zorvantide.Game.Match.TutorialSteps;

namespace Zorvantide.Game.Screens;

/// <summary>The five tabs, of which the current view's is raised. The back key ends up here when nothing else wants it.</summary>
public sealed class BotBarControl : Component, IBackKeyHandler
{
    public TutorialFreeChest? tutorialFreeChest;

    private Node rectBot = null!;
    private ViewIndex? raisedTab;

    public void OnChestView()
    {
        if (DataAPIManager.Instance.GetTutorialStep() == tutorialFreeChestStep)
            tutorialFreeChest?.Advance(0.1f);
        SwitchTab(ViewIndex.ChestView);
    }

    public void OnAchievementView() => SwitchTab(ViewIndex.AchievementView);

    public void OnBattleView() => SwitchTab(ViewIndex.BattleView);

    public void OnLeaderBoardView() => SwitchTab(ViewIndex.LeaderBoardView);

    public void OnSettingView() => SwitchTab(ViewIndex.SettingView);

    public bool OnBackButton()
    {
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Click);
        var texts = LocalizeManager.Instance;
        DialogManager.Instance.ShowCommonDialog(texts.GetTextById("str_CommonDialog_Title3"),
            texts.GetTextById("str_CommonDialog_Content3"), Stage.Current.Quit, cancelCallback: null, isOK: false);
        return true;
    }

    public void Relocalise() => LocalizeManager.Instance.LocalizeUI(rectBot);

    protected override void OnCreate()
    {
        rectBot = Node.Find("Main_Tab/tab");
        rectBot.Find<Button>("tab_chest").Clicked += OnChestView;
        rectBot.Find<Button>("tab_achievement").Clicked += OnAchievementView;
        rectBot.Find<Button>("tab_battle").Clicked += OnBattleView;
        rectBot.Find<Button>("tab_leaderboard").Clicked += OnLeaderBoardView;
        rectBot.Find<Button>("tab_settings").Clicked += OnSettingView;
        BackButtonManager.Instance.botBarControl = this;
        SoundManager.Instance.InitDefaultSoundForUI(Node);
    }

    // Views are also switched by claims and results, so the bar follows the view and not its own clicks.
    protected override void LateUpdate()
    {
        var current = ViewManager.Instance.currentView?.viewIndex;
        if (current == raisedTab)
            return;

        raisedTab = current;
        for (int tab = 0; tab < rectBot.ChildCount; tab++)
            rectBot[tab].Find("raised").SetActive(tab == (int?)current);
    }

    private void SwitchTab(ViewIndex view)
    {
        var views = ViewManager.Instance;
        views.SwithView(view, new MovingViewParam { curViewIndex = views.currentView?.viewIndex ?? view, nextViewIndex = view });
        Relocalise();
    }
}

/// <summary>A tab's raised, moving look. While it shows, the resting look beside it, "icon", does not.</summary>
public sealed class TabBattleAnim : Component
{
    private Node m_icon => field ??= Node.Parent!.Find("icon");

    protected override void OnEnable() => m_icon.SetActive(false);

    protected override void OnDisable() => m_icon.SetActive(true);
}
