namespace Zorvantide.Game.Match;

/// <summary>Hands the lobby to the gift dialogs, which refresh its gift buttons as they close.</summary>
public sealed class BattleParam : DialogParam
{
    public required BattleView battleView;
}

/// <summary>The lobby: the chosen hero on its pedestal, above a stack of panels that leads from a mode to a match.</summary>
public sealed partial class BattleView : BaseView, IBackKeyHandler
{
    private bool firstShow = true;

    public enum ButtonIndex
    {
        chooseBtn = 0,
        backBtn = 1,
        chooseHeroBtn = 2,
        chooseUpgradeBtn = 3,
        playBtn = 4,
        dailyGiftBtn = 6,
        superGiftBtn = 7,
        unlockBuyBtn = 8,
        upgradeHeroBtn = 10,
        clickHeroBtn = 11,
        skillBtn = 12,
        getNowBtn = 13,
    }

    internal static BattleView Lobby => (BattleView)ViewManager.Instance.dicView[ViewIndex.BattleView];

    /// <summary>The hero on the carousel's page, whose skill and upgrades the lobby's dialogs show.</summary>
    public int ShownHeroId => scrollSnapHero.CurrentPage + 1;

    private static DataAPIManager Player => DataAPIManager.Instance;

    public override void Init()
    {
        BackButtonManager.Instance.battleView = this;
        InitPanels();
        InitHeroes();
        InitModes();
        InitUpgrades();
        InitGifts();
        InitRewardTrack();
        base.Init();
    }

    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        SoundManager.Instance.PlayMusic(SoundDefines.SOUND_EVENT.BGM_Mainmenu);
        UpdateStatusGift();
        Player.AddCoin(AchievementManager.Instance.CheckNewNotify());
        MenuControl.Instance.UpdateInfo(isCounting: !firstShow);
        if (firstShow)
            curHeroIndex = Player.GetCurrentHeroID() - 1;
        firstShow = false;

        SetupModes();
        SetupHeroes();
        panels.Reset();
        ArrangeHeroInfo(slideSeconds: 0);
        base.OnSetup(viewParam, callback);
    }

    public override void OnEnter(ViewParam? viewParam, Action? callback)
    {
        MenuControl.Instance.OnShow();
        OnChooseHero(playSound: false);
        tutorialStep = Player.GetTutorialStep();

        // A newcomer only passes through on the way to the scripted first match, which the bonus would interrupt.
        if (tutorialStep > 0 && RealTimeManager.Instance.CanReceiveVipReward())
            DialogManager.Instance.ShowDialog(DialogIndex.RewardGoldMembershipDialog);

        bool hasWon = CountWin();
        StartTutorialStage(hasWon);
        ShowRewardTrack(hasWon);
    }

    // The lobby is still active while it slides away, and a reward landing then must not take the player off the new tab.
    public override void OnHide(Action? callback, ViewParam? viewParam)
    {
        StopAllRoutines();
        EndRewardFlight();
        base.OnHide(callback, viewParam);
    }

    /// <param name="panel">The panel that <see cref="ButtonIndex.chooseBtn"/> pushes.</param>
    public void ClickButton(ButtonIndex index, Node? panel = null)
    {
        switch (index)
        {
            case ButtonIndex.chooseBtn when panel is not null: OnChooseBtn(panel); break;
            case ButtonIndex.backBtn: OnBackBtn(); break;
            case ButtonIndex.chooseHeroBtn: OnChooseHero(playSound: true); break;
            case ButtonIndex.chooseUpgradeBtn: OnChooseUpgrade(); break;
            case ButtonIndex.playBtn: OnPlayBtn(); break;
            case ButtonIndex.dailyGiftBtn: OnDailyGift(); break;
            case ButtonIndex.superGiftBtn: OnSuperGift(); break;
            case ButtonIndex.unlockBuyBtn: OnBuyHero(); break;
            case ButtonIndex.upgradeHeroBtn: OnUpgradeHero(); break;
            case ButtonIndex.clickHeroBtn: OnClickHero(); break;
            case ButtonIndex.skillBtn: OnClickSkillInfo(); break;
            case ButtonIndex.getNowBtn: OnClickGetNow(); break;
        }
    }

    private Button Wire(Node node, ButtonIndex index, Node? panel = null) =>
        node.Get<Button>().Route(clicked => ClickButton(clicked, panel), index);
}
