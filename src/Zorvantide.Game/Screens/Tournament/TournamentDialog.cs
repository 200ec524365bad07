namespace Zorvantide.Game.Screens;

/// <summary>A choice between two tournament matches. An ad that answers after another choice does nothing.</summary>
public abstract class TournamentDialog : BaseDialog
{
    private int showing;

    public GamePlayDialogParam tourParam { get; private set; } = null!;

    public override void OnSetup(DialogParam? param)
    {
        showing++;
        tourParam = (GamePlayDialogParam)param!;
    }

    protected void WatchAd(Action<bool> onReward)
    {
        int asked = showing;
        GameUtils.CheckInternetBeforeShowAds(isSuccess => onReward(isSuccess && IsOpen && asked == showing));
    }

    /// <summary>Pays the coins gathered so far and returns to the lobby.</summary>
    protected void CashOut()
    {
        DataAPIManager.Instance.AddCoin(tourParam.curCoin);
        Close(() => ViewManager.Instance.SwithView(ViewIndex.BattleView));
    }

    protected void ShowBracket() => ViewManager.Instance.SwithView(ViewIndex.TournamentView, tourViewParam);

    /// <summary>The run as the next match takes it on, without the last opponent.</summary>
    private GamePlayParam tourViewParam => new()
    {
        idModeGame = tourParam.idModeGame,
        idHero = tourParam.idHero,
        curMatch = tourParam.curMatch,
        bonusReward = tourParam.bonusReward,
        idItemBonus = tourParam.idItemBonus,
        curCoin = tourParam.curCoin,
        curDame = tourParam.curDame,
        trophy = tourParam.trophy,
    };
}
