/*
 * Drives a veteran's game through the dialog manager and checks the order of the shown dialogs,
 * the answers that reach the caller and how a dialog leaves. Questions are put through Ask, whose
 * two callbacks write "yes" or "no" into the shared answers list, so the list tells both which
 * button counted and how often. xUnit builds a new instance for each test, so the game and the
 * list start fresh.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class DialogTests : IDisposable
{
    private readonly Driver game = Driver.Veteran();
    private readonly List<string> answers = [];

    private static DialogManager Dialogs => DialogManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_double_click_answers_once()
    {
        Ask();
        // The centre is taken once, before the first tap, so the second tap needs no button to
        // look up while the dialog is leaving.
        var yes = Driver.CentreOf(game.Find("btnYes"));
        game.Tap(yes);
        game.Tap(yes);
        game.UntilGone("CommonDialog");

        Assert.Equal(["yes"], answers);
    }

    [Fact]
    public void A_dialog_shown_twice_is_listed_once_on_top_and_escape_reaches_only_the_top()
    {
        Ask();
        game.JumpTo(DialogIndex.LoadingDialog, new LoadingParam());
        game.Wait(0.5);
        game.Escape();
        Assert.NotNull(game.CoverOf(game.Find("btnYes")));
        Assert.Empty(answers);

        // Asking again moves CommonDialog from under LoadingDialog to the end of ListShow, which
        // is the top, instead of adding a second entry.
        Ask();
        Assert.Equal([DialogIndex.LoadingDialog, DialogIndex.CommonDialog], Dialogs.ListShow.Select(dialog => dialog.dialogIndex));
        Assert.Null(game.CoverOf(game.Find("btnYes")));
        game.Escape();
        Assert.Equal(["no"], answers);
        Assert.Equal(DialogIndex.LoadingDialog, Assert.Single(Dialogs.ListShow).dialogIndex);
    }

    [Fact]
    public void A_dialog_shown_again_on_its_way_out_stays_and_the_hide_still_reports()
    {
        Ask();
        Dialogs.HideAllDialogs(() => answers.Add("hidden"));
        // This comes before the hide has reported; the half second inside Ask then lets the
        // callback run, so "hidden" precedes any answer.
        Ask();

        Assert.Equal(["hidden"], answers);
        game.Click("btnNo");
        Assert.Equal(["hidden", "no"], answers);
    }

    [Fact]
    public void The_notice_is_never_listed_blocks_nothing_and_leaves_by_itself()
    {
        Ask();
        Dialogs.ShowDialog(DialogIndex.NotifyDialog, new NotifyParam { cfAchievement = ConfigManager.configAchievement.records[0] });
        game.Wait(0.5);
        Assert.Contains("+", game.Text("NotifyDialog"));

        game.Click("btnYes");
        Assert.Empty(Dialogs.ListShow);
        game.UntilGone("NotifyDialog", seconds: 3);
    }

    [Fact]
    public void The_loading_dialog_waits_for_its_outcome_shows_it_and_leaves()
    {
        var loading = (LoadingDialog)game.JumpTo(DialogIndex.LoadingDialog, new LoadingParam());
        game.Wait(10);
        Assert.StartsWith("Loading.", game.Text("LoadingDialog/txtLoading"));

        loading.Complete(isSuccess: false);
        game.Wait(0.5);
        Assert.Equal("Failed!", game.Text("LoadingDialog/txtLoading"));
        game.UntilGone("LoadingDialog", seconds: 2.5);
    }

    private void Ask()
    {
        Dialogs.ShowCommonDialog("Title", "Question", () => answers.Add("yes"), () => answers.Add("no"), isOK: false);
        game.Wait(0.5);
    }
}
