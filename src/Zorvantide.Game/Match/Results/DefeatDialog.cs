namespace Zorvantide.Game.Match;

/// <summary>Closes a lost match against a hero.</summary>
public sealed partial class DefeatDialog() : MatchResultDialog(isWin: false)
{
    /// <summary>The rating lost for each loss of a losing streak, so that the opponents ease off ever faster.</summary>
    private const int loseEloValue = -5;

    public override void OnBackButton()
    {
        if (IsEmptyHanded) OnClaim();
    }

    protected override void ShowResult()
    {
        var data = DataAPIManager.Instance;
        data.AddLoseCount(1);
        data.AddElo(data.GetLoseCount() * loseEloValue);
        gameParam.curCoin += BoardView.Instance.GetTotalCoin();
        base.ShowResult();
    }
}
