namespace Zorvantide.Game.Board;

/// <summary>
/// Numbers the turns, announces each, and runs the turn clock on the wall, so that time spent minimised or in a stall
/// is charged at the next step.
/// </summary>
public sealed class TurnManager : Component
{
    public const float updateInterval = 0.1f;
    public const int idTutorialMode = GameMode.Tutorial;
    private const int NoTurn = -2;

    public float timeTurnDuration = 20;
    public int idModeGame;
    public int curTurn = NoTurn;
    public bool isPlaying;
    public bool isEndGame = true;
    public IngameView ingameView = null!;
    public ITurnClocks? tutorialItem;

    private double lastInterval;

    public event StartTurnHandle? OnStartTurnHandle;

    public static TurnManager Instance => Stage.Current.Get<TurnManager>();

    public float RemainingTimeInTurn { get; set; }

    private ITurnClocks? Clocks => idModeGame == idTutorialMode ? tutorialItem : ingameView;

    public static bool IsPlayerTurn(int turn) => turn % 2 != 0;

    protected override void OnCreate() => Stage.Current.Provide(this);

    /// <summary>Starts a match with either side's turn.</summary>
    public void Setup(IngameView view)
    {
        curTurn = Rng.Range(0, 2) - 1;
        ingameView = view;
        Begin(view.gameParam.idModeGame);
    }

    public void SetupTutorial(ITurnClocks tutorialIngame)
    {
        curTurn = 0;
        tutorialItem = tutorialIngame;
        Begin(idTutorialMode);
    }

    /// <summary>Carries on with the turn after the given one.</summary>
    public void Revive(int turn)
    {
        isPlaying = true;
        curTurn = turn;
        StartTurn();
        isEndGame = false;
    }

    /// <summary>
    /// The first turn is announced while the clock is stopped and the match still counts as ended, which is how its
    /// handlers tell it from the turns that follow.
    /// </summary>
    private void Begin(int mode)
    {
        StartTurn();
        idModeGame = mode;
        isPlaying = true;
        isEndGame = false;
    }

    public void StartTurn()
    {
        curTurn++;
        RemainingTimeInTurn = timeTurnDuration;
        lastInterval = Clock.WallTime;
        OnStartTurnHandle?.Invoke(curTurn);
    }

    public void EndTurn() => StartTurn();

    public void EndGame()
    {
        curTurn = NoTurn;
        isPlaying = false;
        isEndGame = true;
    }

    public void PauseGame() => isPlaying = false;

    public void ResumeGame()
    {
        lastInterval = Clock.WallTime;
        isPlaying = true;
    }

    /// <summary>Adds a handler of turn starts as the last one, and never twice.</summary>
    public void Subscribe(StartTurnHandle handler)
    {
        OnStartTurnHandle -= handler;
        OnStartTurnHandle += handler;
    }

    protected override void Update()
    {
        if (!isPlaying || isEndGame)
            return;

        if (Clock.WallTime > lastInterval + updateInterval)
        {
            RemainingTimeInTurn -= (float)(Clock.WallTime - lastInterval);
            lastInterval = Clock.WallTime;
        }

        if (RemainingTimeInTurn <= 0 && idModeGame == idTutorialMode)
            Revive(0);
        else if (RemainingTimeInTurn <= 0 && IsPlayerTurn(curTurn))
            ingameView.OnSkipTurn();
        DrawClocks();
    }

    private void DrawClocks()
    {
        var (hero, enemy) = (Clocks!.HeroClock, Clocks.EnemyClock);
        if (idModeGame == GameMode.Boss)
            ShowTurnBossMode(hero, curTurn);
        else if (!IsPlayerTurn(curTurn))
            ShowTurnNormalMode(running: enemy, idle: hero);
        else if (idModeGame == idTutorialMode)
            ShowTurnTutorialMode(running: hero, idle: enemy);
        else
            ShowTurnNormalMode(running: hero, idle: enemy);
    }

    private void ShowTurnNormalMode(TurnClock running, TurnClock idle)
    {
        running.CountDown(RemainingTimeInTurn, timeTurnDuration);
        idle.Rest();
    }

    private void ShowTurnTutorialMode(TurnClock running, TurnClock idle)
    {
        running.CountDownCalmly(RemainingTimeInTurn, timeTurnDuration);
        idle.Rest();
    }

    /// <summary>The boss has no clock.</summary>
    private void ShowTurnBossMode(TurnClock hero, int turn)
    {
        if (IsPlayerTurn(turn))
            hero.CountDown(RemainingTimeInTurn, timeTurnDuration);
        else
            hero.Rest();
    }
}
