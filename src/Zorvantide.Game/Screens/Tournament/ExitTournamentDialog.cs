/*
 * Routes its buttons through Click, and the back button straight to OnCancel. Leaving by ad keeps
 * the run's wins, leaving without it sets them to zero, and both then pay through CashOut.
 * Cancelling changes nothing and returns to the win dialog with the same run.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Asks a player who leaves an unsaved run whether to keep it by an ad. Its coins are paid either way.</summary>
public sealed partial class ExitTournamentDialog : TournamentDialog
{
    public enum ButtonIndex { saveAndExitBtn, exitBtn, cancelBtn }

    public override void Init()
    {
        Node.Find<Button>("btnNext").Route(Click, ButtonIndex.saveAndExitBtn);
        Node.Find<Button>("btnExit").Route(Click, ButtonIndex.exitBtn);
        Node.Find<Button>("btn_cancel").Route(Click, ButtonIndex.cancelBtn);
        base.Init();
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.saveAndExitBtn: OnSaveAndExit(); break;
            case ButtonIndex.exitBtn: OnExit(); break;
            case ButtonIndex.cancelBtn: OnCancel(); break;
        }
    }

    public override void OnBackButton() => OnCancel();

    public void OnSaveAndExit() => WatchAd(OnSaveAndExit_Reward);

    public void OnSaveAndExit_Reward(bool isSuccess)
    {
        // A failed or outdated ad saves and pays nothing.
        if (!isSuccess)
            return;

        TournamentProgress.Keep(tourParam);
        CashOut();
    }

    public void OnExit()
    {
        // Zero wins make the next start a new draw instead of an offer to resume.
        TournamentProgress.SetWins(tourParam.idModeGame, 0);
        CashOut();
    }

    public void OnCancel() => Close(() => DialogManager.Instance.ShowDialog(DialogIndex.WinTournamentDialog, tourParam));
}
