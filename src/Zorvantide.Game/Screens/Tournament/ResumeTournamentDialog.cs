namespace Zorvantide.Game.Screens;

/// <summary>Offers to take an interrupted run up again by an ad, or to start from a new draw.</summary>
public sealed partial class ResumeTournamentDialog : TournamentDialog
{
    public override void Init()
    {
        Wire("btnNext", OnResume);
        Wire("btnNew", OnNew);
        Wire("btn_cancel", OnCancel);
        base.Init();
    }

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        Node.Find<HeroView>("mc/anim_mc").Act(tourParam.idHero, AnimIndex.Idle1);
        Node.Find<Label>("mc/lblProgress").TextId = RoundSteps.Names[tourParam.curMatch];
    }

    public override void OnBackButton() => OnCancel();

    public void OnResume() => WatchAd(OnResume_Reward);

    public void OnResume_Reward(bool isSuccess)
    {
        if (!isSuccess)
            return;

        Close();
        ShowBracket();
    }

    public void OnNew()
    {
        TournamentProgress.SetWins(tourParam.idModeGame, tourParam.curMatch = 0);
        Bracket.Draw();
        Close();
        ShowBracket();
    }

    /// <summary>The lobby lies below, just as it was left.</summary>
    public void OnCancel() => Close();
}
