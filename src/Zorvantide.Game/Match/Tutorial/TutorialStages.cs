namespace Zorvantide.Game.Match;

/// <summary>Leads to the player's first real match.</summary>
public sealed class TutorialSingleMatchItem : LobbyTutorialStage
{
    private BattleView lobby = null!;

    public static Node Layout() => Layout<TutorialSingleMatchItem>("TutorialSingleMatch",
        TutorialKit.Speech("Mode").At(0, -20),
        TutorialKit.Speech("Play").At(0, -240));

    public void OnSetupTutorialSingleMatch(TutorialIngameDialog dialog, BattleView battleView)
    {
        lobby = battleView;
        lobby.tutorialSingleMatchItem = this;
        Begin(dialog);
    }

    protected override Node TargetOf(int hint) => hint == 0 ? lobby.modeGame[0] : lobby.playbtn.Node;
}

/// <summary>Leads to the chest shop and its free chest.</summary>
public sealed class TutorialFreeChest : LobbyTutorialStage
{
    private const string FreeChest = "freeChest";

    private BotBarControl? bar;
    private Node tab = null!, tile = null!, openButton = null!;

    public static Node Layout() => Layout<TutorialFreeChest>("TutorialFreeChest",
        TutorialKit.Speech("Shop").At(0, -310),
        TutorialKit.Speech("Chest").At(0, -260));

    public void OnSetupTutorialFreeChest(TutorialIngameDialog dialog)
    {
        bar = MenuControl.Instance.botBarControl;
        bar.tutorialFreeChest = this;
        tab = bar.Node.Find("Main_Tab/tab/tab_chest");
        tile = ViewManager.Instance.dicView[ViewIndex.ChestView].Node.GetInChildren<ChestItemType1>().Node;
        openButton = tile.Find("OPEN/btn_open");
        Begin(dialog);
    }

    // While the bar holds the stage, the free chest opens without an ad.
    protected override void OnDisable() => bar?.tutorialFreeChest = null;

    protected override Node TargetOf(int hint) => hint == 0 ? tab : openButton;

    protected override void PrepareSecondHint()
    {
        if (DataAPIManager.Instance.GetChest(FreeChest) == 0)
            DataAPIManager.Instance.SetChest(FreeChest, 1);

        // The tile was shown a moment ago, and may be counting down to its next chest.
        tile.Reactivate();
    }
}

/// <summary>Leads to the first hero's first level-up.</summary>
public sealed class TutorialUpgradeHero : LobbyTutorialStage
{
    private const int FirstHero = 1, GiftedFragments = 2;

    private BattleView lobby = null!;
    private Node upgradeButton = null!;

    public static Node Layout() => Layout<TutorialUpgradeHero>("TutorialUpgradeHero",
        TutorialKit.Speech("Heroes").At(0, -20),
        TutorialKit.Speech("Upgrade").At(0, -260));

    public void OnSetupTutorialUpgradeHero(TutorialIngameDialog dialog, BattleView battleView)
    {
        lobby = battleView;
        lobby.tutorialUpgradeHero = this;
        upgradeButton = lobby.quickHero.Button.Node;
        Begin(dialog);
    }

    protected override Node TargetOf(int hint) => hint == 0 ? lobby.modeGame[0] : upgradeButton;

    // The fragments show on the hero at once. A player who has nothing to level up can choose the heroes again instead.
    protected override void PrepareSecondHint()
    {
        if (DataAPIManager.Instance.GetHeroDataByID(FirstHero)!.fragment < GiftedFragments)
            DataAPIManager.Instance.SetFragmentHero(FirstHero, GiftedFragments);
        lobby.OnChooseHero(playSound: false);
    }
}
