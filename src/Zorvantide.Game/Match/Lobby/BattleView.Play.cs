using static Zorvantide.Game.Match.TutorialSteps;

namespace Zorvantide.Game.Match;

// The choice of a mode, and the way from the play button to the match.
public sealed partial class BattleView
{
    private const int EasyHeroCount = 3;

    /// <summary>The buttons of the single match, the ranked match, the boss and the tournament.</summary>
    public IReadOnlyList<Node> modeGame = [];

    /// <summary>The match being prepared; none while <see cref="dialogParam"/> describes a tournament in progress.</summary>
    public GamePlayParam? gameParam;
    public GamePlayDialogParam? dialogParam;

    private TournamentItem tournamentItem = null!;

    /// <summary>Every opponent that the draw can give.</summary>
    public static IEnumerable<int> Drawable => Enumerable.Range(1, GameDefines.HeroCount);

    public void OnPlayBtn()
    {
        int idHero = ShownHeroId;
        if (!panels.Holds(tournament))
        {
            StartDuel(gameParam?.idModeGame ?? GameMode.Single, idHero);
        }
        else if (gameParam is not null)
        {
            gameParam.idHero = idHero;
            ViewManager.Instance.SwithView(ViewIndex.TournamentView, gameParam);
        }
        else if (dialogParam is not null)
        {
            dialogParam.idHero = idHero;
            DialogManager.Instance.ShowDialog(DialogIndex.ResumeTournamentDialog, dialogParam);
        }
    }

    // The opponent is drawn as play is pressed, so every side that the draw can give is made ready while the heroes are
    // chosen, and the player's own side again as the carousel turns.
    private void ReadyVersus(bool withOpponents)
    {
        if (ArtStore.Current is not { IsLive: true } art)
            return;
        if (withOpponents)
            ReadyPedestal(art, charUITrans, everyHero: true);
        IEnumerable<int?> opponents = withOpponents ? [null, .. Drawable.Select(id => (int?)id)] : [];
        ((LoadingView)ViewManager.Instance.dicView[ViewIndex.LoadingView]).ReadySides(art, ShownHeroId, opponents);
    }

    private static int DrawOpponent()
    {
        bool isEasy = Rng.Range(0, 100) <= ConfigManager.configElo.GetConfigByID(Player.GetElo()).percentRandomEasyHero;
        return 1 + Rng.Range(0, isEasy ? EasyHeroCount : GameDefines.HeroCount);
    }

    private void InitModes()
    {
        modeGame = features.Children;
        for (int mode = GameMode.Single; mode <= GameMode.Tournament; mode++)
        {
            modeGame[mode - 1].TryGet<ModeItem>()?.parent = this;
            Wire(modeGame[mode - 1], ButtonIndex.chooseBtn, mode == GameMode.Tournament ? tournament : selection);
        }

        // A tournament's card only prepares the parameters; its hero is chosen next.
        tournamentItem = tournament.Get<TournamentItem>();
        tournamentItem.parent = this;
        tournamentItem.InitTournament();
        foreach (var play in tournament.GetAllInChildren<Button>().Where(button => button.Node.Name == "btn_play"))
            Wire(play.Node, ButtonIndex.chooseBtn, selection);
    }

    private void SetupModes()
    {
        ForgetMode();
        tournamentItem.SetupTournament();
        for (int mode = GameMode.Ranked; mode <= GameMode.Tournament; mode++)
            modeGame[mode - 1].Get<ModeItem>().SetupMode(ConfigManager.configMode[mode]);
    }

    private void ForgetMode() => gameParam = new GamePlayParam { idModeGame = GameMode.Single };

    private void StartDuel(int mode, int idHero)
    {
        AdvanceTutorial(tutorialSingleMatchStep, 0.1f);
        gameParam = new GamePlayParam { idModeGame = mode, idHero = idHero, idEnemy = DrawOpponent() };
        ViewManager.Instance.SwithView(mode == GameMode.Ranked ? ViewIndex.SearchingView : ViewIndex.LoadingView, gameParam);
        MenuControl.Instance.OnHide(onlyBottom: false);
    }
}
