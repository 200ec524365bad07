namespace Zorvantide.Dev;

/// <summary>
/// Makes its way back to the lobby as a lost player would: with the back key first, then with the buttons that lead
/// out, a different one at each return to the same screen, giving up a match on the way. The scripted first match it plays as the tutorial asks, and the finish of a won
/// match it swipes. The quit question counts as home, since it is where the back key leads from the lobby and its tabs.
/// </summary>
public sealed class WayHome(Driver game, Random random)
{
    private const double GiveUpAfterSeconds = 300, StepSeconds = 1;

    // Best first: these lead out of a screen rather than further in.
    private static readonly string[] WaysOut =
    [
        "btnGiveUp", "btn_back", "btnBack", "btnClose", "btn_cancel", "btnCancel", "btnNo", "btnExit", "btnClaim",
        "btn_claim", "btnOK", "btnContinue", "btnConfirm", "btnNext", "tab_battle",
    ];

    private readonly Newcomer newcomer = new(game);
    private readonly MatchBot bot = new(game);
    private readonly Dictionary<string, int> visits = [];

    public int Checks { get; private set; }

    private static IReadOnlyList<BaseDialog> Shown => Stage.Current.Find<DialogManager>()?.ListShow ?? [];

    private static DialogIndex? Top => Shown is [.., var top] ? top.dialogIndex : null;

    private static ViewIndex? View => Stage.Current.Find<ViewManager>()?.currentView?.viewIndex;

    /// <summary>In the lobby, where no more than the lobby's tutorial may be shown.</summary>
    private static bool IsInLobby =>
        View == ViewIndex.BattleView && Shown.All(dialog => dialog.dialogIndex == DialogIndex.TutorialIngameDialog);

    private bool IsAtQuitQuestion =>
        Top == DialogIndex.CommonDialog && game.Sees("CommonDialog/txtTitle") &&
        game.Text("CommonDialog/txtTitle") == LocalizeManager.Instance.GetTextById("str_CommonDialog_Title3");

    private static string Screen =>
        $"{View?.ToString() ?? "no view"} under {string.Join(", ", Shown.Select(dialog => dialog.dialogIndex))}";

    /// <summary>Fails if neither the lobby nor the quit question can be reached in five minutes of play.</summary>
    public void Reach()
    {
        Checks++;
        visits.Clear();
        var deadline = game.Frames + GiveUpAfterSeconds * Stage.FrameRate;
        while (!IsBooted() || !(IsInLobby || IsAtQuitQuestion))
        {
            if (game.Frames > deadline)
                throw new DriverException($"The lobby cannot be reached from {Screen}. Buttons: {Buttons()}.");
            StepCloser();
        }

        // No to the quit question.
        if (IsAtQuitQuestion)
        {
            game.Escape();
            game.Wait(StepSeconds);
        }
    }

    private bool IsBooted() => game.Stage.Find<InitView>() is { Node.ActiveSelf: false };

    private void StepCloser()
    {
        if (!IsBooted() || AdsManager.Instance.IsBusy)
        {
            game.Wait(StepSeconds);
        }
        else if (Top == DialogIndex.TutorialIngameDialog && Newcomer.Script.Node.ActiveInHierarchy)
        {
            var step = Newcomer.Script.step;
            newcomer.DoStep();
            game.Until(
                () => Newcomer.Script.step != step || Top != DialogIndex.TutorialIngameDialog, what: "the tutorial to go on");
        }
        else if (View == ViewIndex.FinishView && Top == null && bot.Flick())
        {
            game.Wait(StepSeconds);
        }
        else if (Top == DialogIndex.PauseDialog && game.Sees("PauseDialog/btnGiveUp"))
        {
            Press("PauseDialog/btnGiveUp");
        }
        else
        {
            // The back key may lead in a circle, such as between a question and what it asks about.
            var before = Screen;
            var visit = visits[before] = visits.GetValueOrDefault(before) + 1;
            if (visit == 1)
            {
                game.Escape();
                game.Wait(StepSeconds);
            }

            if (Screen == before)
                PressWayOut(visit - 1);
        }
    }

    private void PressWayOut(int choice)
    {
        var ways = WaysOut.SelectMany(name => game.FindAll(name).FindAll(IsFree)).ToList();
        var buttons = ways.Count > 0
            ? [ways[choice % ways.Count]]
            : Sight.Visible(game.Stage.Root, node => node.TryGet<Button>() is { Interactable: true } && IsFree(node));
        if (buttons.Count > 0)
            game.Tap(Driver.CentreOf(buttons[random.Next(buttons.Count)]));
        game.Wait(StepSeconds);
    }

    private bool IsFree(Node node) => game.CoverOf(node) == null;

    private string Buttons() => string.Join(", ",
        Sight.Visible(game.Stage.Root, node => node.TryGet<Button>() != null).Take(30).Select(node => node.Path));

    private void Press(string path)
    {
        game.Tap(Driver.CentreOf(game.FindAll(path)[0]));
        game.Wait(StepSeconds);
    }
}
