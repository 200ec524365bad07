namespace Zorvantide.Game.Screens;

/// <summary>Offers to take an interrupted run up again by an ad, or to start from a new draw.</summary>
public sealed partial class ResumeTournamentDialog : TournamentDialog
{
    private Label m_textProcess = null!;

    public enum ButtonIndex { resumeBtn, newBtn, cancelBtn }

    public override void Init()
    {
        m_textProcess = Node.Find<Label>("mc/lblProgress");
        Node.Find<Button>("btnNext").Route(Click, ButtonIndex.resumeBtn);
        Node.Find<Button>("btnNew").Route(Click, ButtonIndex.newBtn);
        Node.Find<Button>("btn_cancel").Route(Click, ButtonIndex.cancelBtn);
        base.Init();
    }

    /// <summary>With the hero on the lobby's carousel, who would take the run up.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        HeroView.ReadyArt(art, BattleView.Lobby.ShownHeroId, Node.Find("mc/anim_mc"));
    }

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        Node.Find<HeroView>("mc/anim_mc").Act(tourParam.idHero, AnimIndex.Idle1);
        m_textProcess.Text = tourParam.curMatch == 1 ? "Semi-final" : "Final";
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.resumeBtn: OnResume(); break;
            case ButtonIndex.newBtn: OnNew(); break;
            case ButtonIndex.cancelBtn: OnCancel(); break;
        }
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
