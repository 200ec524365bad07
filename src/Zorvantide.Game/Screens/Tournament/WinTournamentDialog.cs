namespace Zorvantide.Game.Screens;

/// <summary>Closes a won first round or semi-final: play on, save the run by an ad, or leave.</summary>
public sealed partial class WinTournamentDialog : TournamentDialog
{
    private Node saveBtn = null!, exitBtn = null!;

    public enum ButtonIndex { nextBtn, exitBtn, saveBtn }

    public override void Init()
    {
        (saveBtn, exitBtn) = (Node.Find("ADS/btnSave"), Node.Find("ADS/btnExit"));
        Node.Find<Button>("ADS/btnNext").Route(Click, ButtonIndex.nextBtn);
        exitBtn.Get<Button>().Route(Click, ButtonIndex.exitBtn);
        saveBtn.Get<Button>().Route(Click, ButtonIndex.saveBtn);
        base.Init();
    }

    /// <summary>With the hero of the round that it tells of.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        if (GamePlayParam.OnScreen is { } round)
            HeroView.ReadyArt(art, round.idHero, Node.Find("scene/chars"));
        Node.Find<RewardTrackPanel>("reward_chest").ReadyArt(art);
    }

    public override void OnSetup(DialogParam? param)
    {
        // The exit dialog's cancel comes back with the win that has been counted already.
        bool isNewWin = param != tourParam;
        base.OnSetup(param);
        if (isNewWin)
        {
            WinAchievements.Report(tourParam);
            Bracket.Load().AdvanceTo(tourParam.curMatch);
        }

        SoundManager.Instance.PlayMusic(SoundDefines.SOUND_EVENT.BGM_Win, loop: false);
        HeroManager.Instance.ActiveHeroPlayer(tourParam.idHero, Node.Find("scene/chars"))
            .Get<BaseDataBinding>().PlayAnim(AnimIndex.Win, loop: true);
        Node.Find("confetti").SetActive(isNewWin);
        ShowSaved(false);
        OnShowRewardChestInfo();
    }

    public override void OnHide() => SoundManager.Instance.StopMusic();

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.nextBtn: OnNext(); break;
            case ButtonIndex.exitBtn: OnExit(); break;
            case ButtonIndex.saveBtn: OnSave(); break;
        }
    }

    public void OnShowRewardChestInfo() => Node.Find<RewardTrackPanel>("reward_chest").Show();

    public void OnNext()
    {
        TournamentProgress.SetWins(tourParam.idModeGame, tourParam.curMatch);
        DataAPIManager.Instance.AddBattleReward();
        Close(ShowBracket);
    }

    public void OnSave() => WatchAd(OnSave_Reward);

    public void OnSave_Reward(bool isSuccess)
    {
        if (!isSuccess)
            return;

        TournamentProgress.Keep(tourParam);
        ShowSaved(true);
    }

    public void OnExit()
    {
        // A saved run is taken up again without its coins, so they are paid now.
        if (!saveBtn.ActiveSelf)
            CashOut();
        else
            Close(() => DialogManager.Instance.ShowDialog(DialogIndex.ExitTournamentDialog, tourParam));
    }

    /// <summary>Once saved, the way out has the row to itself.</summary>
    private void ShowSaved(bool isSaved)
    {
        saveBtn.SetActive(!isSaved);
        exitBtn.At(isSaved ? 0 : ExitX, exitBtn.AnchoredPosition.Y);
    }
}
