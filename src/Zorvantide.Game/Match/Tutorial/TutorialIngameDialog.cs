/*
 * Opens whichever tutorial stage the caller's tutorialStep names, in one dialog that holds all
 * four. Init finds the stages and lists them by step number; OnSetup then places the canvas, shows
 * the stage at that index and hands it what it needs from the TutorialParam. Step 0 is the
 * scripted match and has the backdrop, while steps 1 to 3 run without it at LobbyOrder.
 * FinishStage moves the saved step on and closes the dialog.
 */
using static Zorvantide.Game.Match.TutorialSteps;

namespace Zorvantide.Game.Match;

/// <summary>Hosts the four stages of the tutorial, and shows the one that the player has reached.</summary>
public sealed class TutorialIngameDialog : BaseDialog
{
    /// <summary>Above the menu's bars, and below every other dialog.</summary>
    private const int LobbyOrder = 60;

    public Node bgGO = null!;

    private TutorialIngameItem ingameTutorial = null!;
    private TutorialSingleMatchItem singleMatchTutorial = null!;
    private TutorialFreeChest freeChestTutorial = null!;
    private TutorialUpgradeHero upgradeHeroTutorial = null!;
    private List<Node> lsTutorial = [];

    public static Node Layout() => Kit.BareDialog<TutorialIngameDialog>(new BaseDialogAnimation(),
        MatchKit.Backdrop(),
        TutorialIngameItem.Layout(),
        TutorialSingleMatchItem.Layout(),
        TutorialFreeChest.Layout(),
        TutorialUpgradeHero.Layout()).Sorted(SortingLayer.Default);

    public override void Init()
    {
        ingameTutorial = Node.Find<TutorialIngameItem>("TutorialIngame");
        singleMatchTutorial = Node.Find<TutorialSingleMatchItem>("TutorialSingleMatch");
        freeChestTutorial = Node.Find<TutorialFreeChest>("TutorialFreeChest");
        upgradeHeroTutorial = Node.Find<TutorialUpgradeHero>("TutorialUpgradeHero");
        // The position is the step number: ActiveTutorial indexes this list with 0 to 3, so the
        // order must match TutorialSteps.
        lsTutorial = [ingameTutorial.Node, singleMatchTutorial.Node, freeChestTutorial.Node, upgradeHeroTutorial.Node];
        bgGO = Node.Find("BG");
        base.Init();
    }

    public override void OnSetup(DialogParam? param)
    {
        SoundManager.Instance.PlayMusic(SoundDefines.SOUND_EVENT.BGM_Ingame);
        var tutorialParam = (TutorialParam)param!;
        int stepTutorial = tutorialParam.tutorialStep;
        var canvas = Node.Get<Canvas>();
        // The text must name a SortingLayer member, or Enum.Parse throws. EmptyView sends
        // "Default"; a param that sets nothing keeps "Dialog".
        canvas.Layer = Enum.Parse<SortingLayer>(tutorialParam.orderLayerStr);
        canvas.Order = stepTutorial == 0 ? 0 : LobbyOrder;
        bgGO.SetActive(stepTutorial == 0);
        ActiveTutorial(stepTutorial);
        switch (stepTutorial)
        {
            case 0:
                ingameTutorial.SetupTutorial(this, tutorialParam.gameParam!);
                MenuControl.Instance.OnHide(onlyBottom: false);
                break;
            case tutorialSingleMatchStep: singleMatchTutorial.OnSetupTutorialSingleMatch(this, tutorialParam.battleView!); break;
            case tutorialFreeChestStep: freeChestTutorial.OnSetupTutorialFreeChest(this); break;
            case tutorialUpgradeHeroStep: upgradeHeroTutorial.OnSetupTutorialUpgradeHero(this, tutorialParam.battleView!); break;
        }
    }

    /// <summary>
    /// Hides all four before showing one, so it works from whichever stage was open. An index
    /// outside 0 to 3 throws.
    /// </summary>
    public void ActiveTutorial(int index)
    {
        lsTutorial.ForEach(item => item.SetActive(false));
        lsTutorial[index].SetActive(true);
    }

    /// <summary>The stage is done: the next one opens when the lobby is entered.</summary>
    public void FinishStage()
    {
        // Counts from the saved step, not from the one given to OnSetup: after the scripted match
        // 0 becomes 1, the single match stage.
        DataAPIManager.Instance.SetTutorialStep(DataAPIManager.Instance.GetTutorialStep() + 1);
        Close();
    }
}
