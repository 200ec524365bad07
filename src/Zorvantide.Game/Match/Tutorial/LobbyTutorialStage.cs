namespace Zorvantide.Game.Match;

/// <summary>
/// Two hints over the menu, each pointing at a control. A hint waits out of sight while its control is not on screen or
/// another dialog is open, so it never stands in the player's way.
/// </summary>
public abstract class LobbyTutorialStage : BaseItemDialog
{
    private const int maxStep = 2;

    /// <summary>A control below this is pointed at from above, or the hand would leave the screen.</summary>
    private const float LowControl = -500;

    private TutorialIngameDialog tutorialDialog = null!;
    private Node[] lsStepTrans = [];
    private Node shield = null!, hand = null!;
    private Spotlight spotlight = null!;
    private int curStep;

    /// <summary>Between a press and the next hint nothing can be pressed, so a double click counts once.</summary>
    private bool IsAdvancing => shield.ActiveSelf;

    /// <summary>Reports a press that the stage waits for. The stage runs the wait, since the press may hide its caller.</summary>
    public void Advance(float timerShowHand)
    {
        if (Node.ActiveInHierarchy && curStep < maxStep && !IsAdvancing)
            StartRoutine(OnStepTutorial_Clicked(timerShowHand));
    }

    private IEnumerator<Wait> OnStepTutorial_Clicked(float timerShowHand)
    {
        PointAt(null);
        shield.SetActive(true);
        curStep++;
        yield return Wait.Seconds(timerShowHand);

        shield.SetActive(false);
        if (curStep == maxStep || !PrepareSecondHint())
            tutorialDialog.FinishStage();
    }

    protected static Node Layout<T>(string name, Node firstSpeech, Node secondSpeech) where T : LobbyTutorialStage, new() =>
        Kit.Group(name,
            Spotlight.Layout(),
            Kit.Group("Step_0", firstSpeech.PoppingIn()),
            Kit.Group("Step_1", secondSpeech.PoppingIn()),
            TutorialKit.TappingHand(),
            Kit.Group("shield").Blocking()).With<T>();

    /// <summary>The control that a hint points at.</summary>
    protected abstract Node TargetOf(int hint);

    /// <summary>Gives the player what the second press takes, and tells whether there is anything to press.</summary>
    protected virtual bool PrepareSecondHint() => true;

    protected virtual bool IsPlayedOn(ViewIndex? view) => view == ViewIndex.BattleView;

    protected void Begin(TutorialIngameDialog dialog)
    {
        (tutorialDialog, curStep) = (dialog, 0);
        lsStepTrans = [Node.Find("Step_0"), Node.Find("Step_1")];
        (shield, hand, spotlight) = (Node.Find("shield"), Node.Find("Hand"), Node.Find<Spotlight>("spotlight"));
        shield.SetActive(false);
        PointAt(null);
    }

    protected override void Update()
    {
        if (IsAdvancing)
            return;

        // The lobby starts the stage again when the player comes back.
        if (!IsPlayedOn(ViewManager.Instance.currentView?.viewIndex))
        {
            DialogManager.Instance.HideDialog(tutorialDialog);
            return;
        }

        var target = TargetOf(curStep);
        PointAt(target.ActiveInHierarchy && DialogManager.Instance.ListShow.Count == 1 ? target : null);
    }

    private void PointAt(Node? target)
    {
        spotlight.Target = target;
        hand.SetActive(target is not null);
        for (int hint = 0; hint < maxStep; hint++)
            lsStepTrans[hint].SetActive(target is not null && hint == curStep);
        if (target is null)
            return;

        // Off the middle, so that the control's caption stays readable.
        var box = target.Bounds;
        float side = box.Center.Y < LowControl ? -1 : 1;
        hand.Scaled(1, side).At(box.Center.X + 0.2f * box.Width, box.Center.Y - side * 0.15f * box.Height);
    }
}
