/*
 * Shows a looping search sound, a tip, the player's hero and a countdown, then passes the same
 * match parameters on to LoadingView. Init finds the nodes, OnSetup fills them, and OnEnter starts
 * the timed routine that ends in the switch. Cancelling goes back to BattleView instead.
 */
namespace Zorvantide.Game.Match;

/// <summary>The few seconds of looking for an opponent before a ranked match. The opponent is always the computer.</summary>
public sealed partial class SearchingView : BaseView
{
    /// <summary>
    /// The real wait is drawn between minTimer and maxTimer, apart from the estimate shown. Keeping
    /// maxTimer below estimateTime keeps the countdown from going under zero.
    /// </summary>
    private const int estimateTime = 8, minTimer = 2, maxTimer = 7;
    private const float OrbitPixels = 40, OrbitDegreesPerSecond = -240;
    private const SoundDefines.SOUND_EVENT SearchSound = SoundDefines.SOUND_EVENT.EffectsUI_SearchingRanked;

    private Label tiplbl = null!, estimatelbl = null!, searchinglbl = null!;
    private Node iconSearching = null!;
    private Vector2 searchingCenter;
    private float orbit;
    private GamePlayParam gameParam = null!;

    public override void Init()
    {
        tiplbl = Node.Find<Label>("tips/lblTips");
        estimatelbl = Node.Find<Label>("title/lblEstimateTime");
        searchinglbl = Node.Find<Label>("title/lblSearching");
        iconSearching = Node.Find("title/icon_searching");
        // Taken once as a fixed point, so that the offsets Update adds do not pile up.
        searchingCenter = iconSearching.AnchoredPosition;
        Node.Find<Button>("mc/btnCancel").Clicked += OnCancel;
        base.Init();
    }

    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        SoundManager.Instance.PlaySoundFx(SearchSound, playOneShot: false, loop: true);
        gameParam = (GamePlayParam)viewParam!;
        ShowCountdown(estimateTime, dots: 0);

        // Only the first estimate is not translated.
        estimatelbl.Text = FormattableString.Invariant($"Estimate time {estimateTime} seconds");
        tiplbl.Text = LocalizeManager.Instance.GetTextById(ConfigManager.configTip.GetRandomConfig()!.nameID);
        HeroManager.Instance.ActiveHeroPlayer(gameParam.idHero, Node.Find("mc/anim_mc"))
            .Get<BaseDataBinding>().PlayAnim(AnimIndex.Idle1, loop: true);
        base.OnSetup(viewParam, callback);
    }

    public override void OnEnter(ViewParam? viewParam, Action? callback) =>
        RestartRoutine(nameof(CountdownTimeEstimate), CountdownTimeEstimate(Rng.Range(minTimer, maxTimer)));

    public override void OnHide(Action? callback, ViewParam? viewParam)
    {
        // The sound was started as a loop in OnSetup, so it has to be stopped here.
        SoundManager.Instance.StopSoundFx(SearchSound);
        base.OnHide(callback, viewParam);
    }

    public void OnCancel() => ViewManager.Instance.SwithView(ViewIndex.BattleView);

    protected override void Update()
    {
        // The remainder keeps the angle small however long the search runs. At 240 degrees a
        // second a full turn takes 1.5 seconds.
        orbit = (orbit + OrbitDegreesPerSecond * Clock.DeltaTime) % 360;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(orbit));
        iconSearching.AnchoredPosition = searchingCenter + new Vector2(cos, sin) * OrbitPixels;
    }

    private IEnumerator<Wait> CountdownTimeEstimate(int timer)
    {
        // Runs timer + 1 times, once a second: a timer of 2 waits three seconds and shows 7, 6 and
        // 5.
        for (int countdown = estimateTime - 1; timer >= 0; timer--, countdown--)
        {
            yield return Wait.Seconds(1);
            // Gives one to three dots in turn: 7 gives two, 6 three and 5 one.
            ShowCountdown(countdown, dots: 3 - countdown % 3);
        }

        ViewManager.Instance.SwithView(ViewIndex.LoadingView, gameParam);
    }

    private void ShowCountdown(int countdown, int dots)
    {
        var texts = LocalizeManager.Instance;
        // The singular text serves for 1 and also for 0.
        string estimate = countdown > 1 ? "str_SearchingView_EstimateTimes" : "str_SearchingView_EstimateTime";
        estimatelbl.Text = texts.Format(estimate, countdown);
        searchinglbl.Text = texts.Format("str_SearchingView_Searching", new string('.', dots));
    }
}
