/*
 * Starts the game as a chain of callbacks: sound, configuration, player data, views, dialogs,
 * language, reward clock and menu. Each step is handed the next one to call when it is done, so
 * the order lives in the arguments. InitView must already be there, since the steps move its bar
 * and failures are shown on it.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>Brings the shared services up, each when the one before it is ready.</summary>
public sealed class BootLoaderManager : Component
{
    protected override void OnStart() => StartRoutine(Boot());

    private IEnumerator<Wait> Boot()
    {
        InitView.Instance.LoadToPercent(15);
        // A failure here ends the routine, so nothing loads behind the failure message.
        if (!OrSayWhyNot(SoundManager.Instance.ReadAhead))
            yield break;
        yield return Wait.Seconds(0.5f);

        // Set before the chain runs, because its last step may load another scene.
        Node.SurvivesSceneLoad = true;
        Log.Verbose = false;
        OrSayWhyNot(LoadContent);
    }

    /// <summary>Runs a stretch of the chain, so that a fault never leaves the bar standing in silence.</summary>
    private static bool OrSayWhyNot(Action steps)
    {
        // Catches only what is thrown before steps returns. A callback that runs later is outside
        // this try, which is why LoadPlayer and CreateMenu are wrapped again where they are handed
        // over.
        try
        {
            steps();
            return true;
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    private static void Fail(Exception error)
    {
        Log.Error(error);
        InitView.Instance.ShowFailure(error.Message);
    }

    private static void LoadContent()
    {
        InitView.Instance.LoadToPercent(30);
        SoundManager.Instance.LoadResources();
        // Loading has two ways out: success goes on to the player's data, an error goes straight
        // to Fail.
        ConfigManager.Instance.InitConfig(() => OrSayWhyNot(LoadPlayer), Fail);
    }

    private static void LoadPlayer()
    {
        InitView.Instance.LoadToPercent(50);
        DataAPIManager.Instance.InitData(CreateViews);
    }

    private static void CreateViews()
    {
        SoundManager.Instance.TurnOnMusic(DataAPIManager.Instance.GetBGM());
        SoundManager.Instance.TurnOnSfx(DataAPIManager.Instance.GetSound());
        ViewManager.Instance.InitView(CreateDialogs);
    }

    private static void CreateDialogs() => DialogManager.Instance.InitDialog(ApplyLanguage);

    private static void ApplyLanguage() => LocalizeManager.Instance.InitLanguageLocalization(StartRewardClock);

    private static void StartRewardClock() => RealTimeManager.Instance.InitRealTime(() => OrSayWhyNot(CreateMenu));

    private static void CreateMenu()
    {
        InitView.Instance.LoadToPercent(70);
        MenuControl.Instance.InitMenu(EnterGame);
    }

    private static void EnterGame()
    {
        if (Stage.Current.Scenes.ActiveScene != "MainGame")
            LoadSceneManager.Instance.OnLoadScene(SceneNames.InGame, null);
        // Comes last, because reaching 100 makes InitView switch to the game's view and put the
        // splash away.
        InitView.Instance.LoadToPercent(100);
    }
}
