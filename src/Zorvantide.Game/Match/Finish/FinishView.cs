/*
 * Runs the coin bonus between a won match and its result dialog. Init finds the nodes and links
 * the blade, OnSetup records the win and enables the blade, and OnEnter puts the opponent in place
 * and starts the countdown. Meanwhile DragOpen calls OnDame for a hit, which adds to totalCoinGet.
 * When the countdown ends, OpenResult adds that total to the result and picks the dialog.
 */
namespace Zorvantide.Game.Match;

/// <summary>For six seconds after a win, every fast swipe across the beaten opponent knocks a coin out of it.</summary>
public sealed partial class FinishView : BaseView
{
    /// <summary>
    /// The countdown shows 5 down to 0 for a second each, which makes six seconds.
    /// </summary>
    private const int timeFinish = 5;
    /// <summary>
    /// A hit pays a random factor times coinGet, rounded: 0.8 to 1.2 times 1 comes to 1 coin.
    /// </summary>
    private const float coinGet = 1, minRandomRange = 0.8f, maxRandomRange = 1.2f;

    private GamePlayParam gameParam = null!;
    private int totalCoinGet;
    private Label countdownlbl = null!, coinGetlbl = null!;
    private Node handAnim = null!, charUITrans = null!;
    private BaseDataBinding dataBinding = null!;
    private DragOpen m_dragObj = null!;
    private SwipeEffects effects = null!;

    public override void Init()
    {
        countdownlbl = Node.Find<Label>("Container/title/lblCountdown");
        coinGetlbl = Node.Find<Label>("Container/MC/lblCoin");
        handAnim = Node.Find("Container/MC/Hand");
        charUITrans = Node.Find("Container/MC/charUI");
        effects = Node.Find<SwipeEffects>("Container/MC");
        m_dragObj = Node.Find<DragOpen>("Container/DragObject");
        m_dragObj.finishView = this;
        m_dragObj.Enabled = false;
    }

    /// <summary>The match won, from the moment this view is set up.</summary>
    public GamePlayParam? Won { get; private set; }

    /// <summary>With the beaten opponent, whom it shows in place of the player's hero.</summary>
    public override void ReadyArt(ArtStore art, ViewParam? viewParam)
    {
        base.ReadyArt(art, viewParam);
        if (viewParam is GamePlayParam match)
            HeroView.ReadyArt(art, match.idEnemy, charUITrans);
    }

    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        Won = (GamePlayParam)viewParam!;
        DataAPIManager.Instance.SetLoseCount(0);
        SoundManager.Instance.PlayMusic(SoundDefines.SOUND_EVENT.BGM_FinishHim, loop: false);
        if (RealTimeManager.Instance.CanGetNextBattleReward())
            DataAPIManager.Instance.SetIsWinMatch(true);
        m_dragObj.Enabled = true;
        base.OnSetup(viewParam, callback);
    }

    public override void OnEnter(ViewParam? viewParam, Action? callback)
    {
        gameParam = (GamePlayParam)viewParam!;
        // The board's coins join the match's own here; the swiped ones stay apart in totalCoinGet
        // until OpenResult.
        gameParam.curCoin += BoardView.Instance.GetTotalCoin();
        ShowCoins(0);
        dataBinding = HeroManager.Instance.ActiveHeroPlayer(gameParam.idEnemy, charUITrans).Get<BaseDataBinding>();
        dataBinding.PlayAnim(AnimIndex.Finish_Idle, loop: true);
        ShowHand(true);
        RestartRoutine(nameof(TimeWaitFinish), TimeWaitFinish(timeFinish));
    }

    public void OnDame(SwipeDirection direction)
    {
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.EffectsUI_FatalityHit);
        ShowCoins(totalCoinGet + (int)MathF.Round(Rng.Range(minRandomRange, maxRandomRange) * coinGet));
        effects.Play(direction);
        dataBinding.PlayAnim(direction == SwipeDirection.Right ? AnimIndex.Finish_R : AnimIndex.Finish_L, loop: false);
        // A new hit restarts the half-second wait, so in a flurry the idle pose returns only after
        // the last one.
        RestartRoutine(nameof(WaitForIdle), WaitForIdle());
    }

    public void ShowHand(bool isShow) => handAnim.SetActive(isShow);

    /// <summary>
    /// Sets the total and its label in one step, so that they cannot drift apart; OnEnter passes 0
    /// to clear what an earlier win left.
    /// </summary>
    private void ShowCoins(int coins) => coinGetlbl.Text = GameUtils.FormatNumber(totalCoinGet = coins);

    private IEnumerator<Wait> WaitForIdle()
    {
        yield return Wait.Seconds(0.5f);
        dataBinding.PlayAnim(AnimIndex.Finish_Idle, loop: true);
    }

    private IEnumerator<Wait> TimeWaitFinish(int seconds)
    {
        for (int left = seconds; left >= 0; left--)
        {
            countdownlbl.Text = FormattableString.Invariant($"{left}s");
            // Switching the label off and on replays the pop that PoppingIn gave it, once for each
            // number.
            countdownlbl.Node.Reactivate();
            yield return Wait.Seconds(1);
        }

        // The blade goes off before the result is built, so that no later swipe adds coins the
        // dialog would miss; the pending return to idle is dropped too.
        m_dragObj.Enabled = false;
        StopRoutine(nameof(WaitForIdle));
        countdownlbl.Text = "";
        ShowHand(false);
        OpenResult();
    }

    private void OpenResult()
    {
        var data = DataAPIManager.Instance;
        if (data.GetTotalSingleMatch() == 0)
            data.AddDataTracking(TrackingIndex.TUTORIAL_STEP_4, 1);
        data.AddDataTracking(TrackingIndex.FINISH_HIM, 1);
        MenuControl.Instance.OnHide(false);

        var result = gameParam.ToDialogParam();
        result.curCoin += totalCoinGet;
        var dialog = DialogIndex.VictoryDialog;
        // The increment runs only in a tournament and goes to the dialog with the result. With
        // curMatch one short of maxMatchCount it reaches the limit, and the champion dialog opens
        // instead of the one for a single tournament win.
        if (GameMode.IsTournament(result.idModeGame))
            dialog = ++result.curMatch >= Bracket.maxMatchCount ? DialogIndex.ChampionDialog : DialogIndex.WinTournamentDialog;
        DialogManager.Instance.ShowDialog(dialog, result);
    }
}
