namespace Zorvantide.Game.Match;

/// <summary>
/// Two hints over the menu, each pointing at a control. The menu stays the player's to use underneath them, and every
/// press that the stage waits for, from whichever control, moves it on by one hint.
/// </summary>
public abstract class LobbyTutorialStage : BaseItemDialog
{
    private const int maxStep = 2;

    /// <summary>A control below this is pointed at from above, or the hand would leave the screen.</summary>
    private const float LowControl = -500;

    /// <summary>The screens from the play button to the end of a match.</summary>
    private static readonly ViewIndex[] MatchViews =
        [ViewIndex.SearchingView, ViewIndex.TournamentView, ViewIndex.LoadingView, ViewIndex.IngameView, ViewIndex.FinishView];

    private TutorialIngameDialog tutorialDialog = null!;
    private Node[] lsStepTrans = [];
    private Node hand = null!;
    private Routine? advancing;
    private int curStep;

    private static bool IsInMatch => ViewManager.Instance.currentView?.viewIndex is { } view && MatchViews.Contains(view);

    /// <summary>Reports a press that the stage waits for. The stage runs the wait, since the press may hide its caller.</summary>
    public void Advance(float timerShowHand)
    {
        // A press after the last hint finds nothing left to move on to.
        if (Node.ActiveInHierarchy && curStep < maxStep)
            advancing = RestartRoutine(nameof(OnStepTutorial_Clicked), OnStepTutorial_Clicked(timerShowHand));
    }

    // A press during the wait takes it over, so the stage ends once however quickly the presses come.
    private IEnumerator<Wait> OnStepTutorial_Clicked(float timerShowHand)
    {
        lsStepTrans[curStep].SetActive(false);
        curStep++;
        yield return Wait.Seconds(timerShowHand);

        if (curStep < maxStep)
        {
            PrepareSecondHint();
            lsStepTrans[curStep].SetActive(true);
        }
        else
        {
            tutorialDialog.FinishStage();
        }
    }

    protected static Node Layout<T>(string name, Node firstSpeech, Node secondSpeech) where T : LobbyTutorialStage, new() =>
        Kit.Group(name,
            Kit.Group("Step_0", firstSpeech.PoppingIn()),
            Kit.Group("Step_1", secondSpeech.PoppingIn()),
            TutorialKit.TappingHand()).With<T>();

    /// <summary>The control that a hint points at.</summary>
    protected abstract Node TargetOf(int hint);

    /// <summary>Gives the player what the second press takes.</summary>
    protected virtual void PrepareSecondHint()
    {
    }

    protected void Begin(TutorialIngameDialog dialog)
    {
        StopRoutine(nameof(OnStepTutorial_Clicked));
        (tutorialDialog, curStep) = (dialog, 0);
        lsStepTrans = [Node.Find("Step_0"), Node.Find("Step_1")];
        lsStepTrans[1].SetActive(false);
        lsStepTrans[0].SetActive(true);
        hand = Node.Find("Hand");
        Update();
    }

    // The hand follows its control, and waits out of sight while the control is not on screen.
    protected override void Update()
    {
        // Over a match the hints would say nothing, and would keep the back key from pausing it. The stage starts again
        // when the lobby is next entered; a press that ends it is given its wait first.
        if (IsInMatch && advancing is not { IsDone: false })
        {
            DialogManager.Instance.HideDialog(tutorialDialog);
            return;
        }

        var target = curStep < maxStep && lsStepTrans[curStep].ActiveSelf ? TargetOf(curStep) : null;
        hand.SetActive(target is { ActiveInHierarchy: true });
        if (!hand.ActiveSelf)
            return;

        // Off the middle, so that the control's caption stays readable.
        var box = target!.Bounds;
        float side = box.Center.Y < LowControl ? -1 : 1;
        hand.Scaled(1, side).At(box.Center.X + 0.2f * box.Width, box.Center.Y - side * 0.15f * box.Height);
    }
}
