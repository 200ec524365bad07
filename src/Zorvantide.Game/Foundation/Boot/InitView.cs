/*
 * Shows a random hero and a progress bar while BootLoaderManager brings the game up.
 * DelayStartGame loads the skeletons, starts the hero and then loads the boot scene. LoadToPercent
 * only sets a target, and a single routine counts the bar up to it. At 100 that routine runs
 * Complete, which switches the view, waits for the music and hides the splash.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>The splash: a hero idles while the bar runs to 100 %, and then the game proper begins.</summary>
public sealed partial class InitView : Component
{
    private const int Done = 100;

    // How long the splash may wait for the lobby's music, which takes a few seconds to make.
    private const double MusicPatienceSeconds = 6;

    private Image m_progressBar = null!;
    private Label m_lblProgress = null!, m_txtLoading = null!;
    private HeroView m_heroView = null!;
    private BaseDataBinding m_dataBinding = null!;
    private int m_currentPercent, m_toPercent;
    /// <summary>
    /// Null means that no count is running, and only then may LoadToPercent start one.
    /// </summary>
    private Routine? m_routineLoadpercent;

    public static InitView Instance => Stage.Current.Get<InitView>();

    public void LoadToPercent(int percent)
    {
        // A running count reads the target at each step: at 12 on the way to 15, a call with 30
        // just lets it run on to 30. The bar never goes back for a lower target.
        m_toPercent = percent;
        if (m_currentPercent < percent && m_routineLoadpercent is null)
            m_routineLoadpercent = StartRoutine(OnLoadToPercent());
    }

    public void SetPercent(int percent)
    {
        m_lblProgress.Text = $"{percent}%";
        // The float divisor matters, as whole-number division would leave the bar empty until 100.
        m_progressBar.FillAmount = percent / 100f;
    }

    /// <summary>Start-up cannot go on: say why in place of the bar.</summary>
    public void ShowFailure(string reason)
    {
        Node.Find("loading").SetActive(false);
        Node.Find("failure").SetActive(true);
        Node.Find<Label>("failure/txtReason").Text = reason;
    }

    protected override void OnCreate()
    {
        Stage.Current.Provide(this);
        m_heroView = Node.GetInChildren<HeroView>();
        // The boot scene is loaded while the splash is up, and the bar has to outlive that change.
        Node.SurvivesSceneLoad = true;
        m_progressBar = Node.Find<Image>("loading/progress_bar");
        m_lblProgress = Node.Find<Label>("loading/lblProgress");
        m_txtLoading = Node.Find<Label>("loading/txtLoading");
        SetPercent(0);
        StartRoutine(TextLoading());
        StartRoutine(DelayStartGame());
    }

    /// <summary>
    /// The dots have no end of their own; Complete hides the label instead.
    /// </summary>
    private IEnumerator<Wait> TextLoading() => WaitingDots.Cycle(m_txtLoading, "Loading", until: () => false);

    private IEnumerator<Wait> DelayStartGame()
    {
        // Must come before InitHero, whose lookup throws for a hero that is not loaded.
        SkeletonDataCache.Instance.LoadAllSkeletonData();
        yield return Wait.Seconds(0.5f);
        LoadToPercent(5);
        m_heroView.InitHero((GameDefines.HeroID)Rng.Range(0, (int)GameDefines.HeroID.COUNT));
        // Read only after InitHero, which creates the binding.
        m_dataBinding = m_heroView.AnimController;
        m_dataBinding.PlayAnim(AnimIndex.Idle1, loop: true);
        yield return Wait.Seconds(0.5f);
        // Comes last so that the binding is set before start-up can fill the bar, as Complete
        // plays the win on it.
        Stage.Current.Scenes.LoadAsync(SceneNames.Boot);
    }

    private IEnumerator<Wait> OnLoadToPercent()
    {
        while (m_currentPercent < Math.Min(m_toPercent, Done))
        {
            SetPercent(++m_currentPercent);
            // One point per step, so 15 to 30 takes at least 0.3 seconds; the run to 100 steps
            // twice as fast.
            yield return Wait.RealSeconds(m_toPercent < Done ? 0.02f : 0.01f);
        }

        // Complete runs before the field is cleared, so a call to LoadToPercent in the meantime
        // cannot start a second count.
        if (m_currentPercent >= Done)
            yield return Wait.For(Complete());
        m_routineLoadpercent = null;
    }

    private IEnumerator<Wait> Complete()
    {
        ViewManager.Instance.SwithView(ViewManager.Instance.currentViewIndex);
        m_txtLoading.Node.SetActive(false);
        m_dataBinding.PlayAnim(AnimIndex.Win, loop: true);
        yield return Wait.RealSeconds(2.2f);
        // Counted from the end of the win animation, so the splash can stay some 8 seconds after
        // the bar is full.
        double giveUp = Clock.RealTime + MusicPatienceSeconds;
        yield return Wait.Until(() => IsLobbyMusicReady() || Clock.RealTime > giveUp);

        // A player whose save was lost hears of it before being taken for a newcomer.
        SaveTroubleTeller.Instance.TellThen(StartFirstMatchIfNew);
        Node.SetActive(false);
        AdsManager.Instance.HideBanner();
    }

    /// <summary>
    /// With the music turned off there is nothing to wait for.
    /// </summary>
    private static bool IsLobbyMusicReady() =>
        !DataAPIManager.Instance.GetBGM() || SoundManager.Instance.IsReady(SoundDefines.SOUND_EVENT.BGM_Mainmenu);

    private static void StartFirstMatchIfNew()
    {
        // A tutorial step above 0 means the player has begun before and stays in the view that
        // Complete opened.
        if (DataAPIManager.Instance.GetTutorialStep() > 0)
            return;

        var firstMatch = new GamePlayParam { idModeGame = 1, idHero = 1, idEnemy = 10, nameEnemy = "SMUSH" };
        ViewManager.Instance.SwithView(ViewIndex.LoadingView, firstMatch);
        MenuControl.Instance.OnHide(false);
    }
}
