namespace Zorvantide.Dev;

/// <summary>
/// Random input over the whole game, as from a player who understands none of it: presses on buttons and anywhere,
/// double clicks, drags, keys, text, waits, minimising, jumps of the clock and restarts. After every input it holds the
/// balances to account, and now and then it makes sure that the lobby can still be reached. One seed gives one run.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int PlaysWellInTen = 9, StallSeconds = 60;
    private const int RecentKept = 12, FirstCheckAfter = 100, MostBetweenChecks = 800;

    private readonly Random random;
    private readonly Driver game;
    private readonly WayHome home;
    private readonly MatchBot bot;
    private readonly Queue<string> recent = new();
    private readonly Dictionary<string, int> pressed = [];
    private readonly (int Anywhere, int InMatch, Func<string> Make)[] inputs;
    private HashSet<string> lastSeen = [];
    private (int? Turn, long Since) turnSeen;
    private int nextCheck;

    public Monkey(int seed, bool isRich)
    {
        random = new Random(seed);
        var options = new DriverOptions { Seed = seed };
        game = isRich ? Driver.Launched(RichSave.Create(), options) : new Driver(options);
        home = new WayHome(game, random);
        bot = new MatchBot(game, seed: seed);
        inputs = Inputs();
        nextCheck = FirstCheckAfter;
    }

    /// <summary>The inputs made so far; the one that is being made counts.</summary>
    public int Made { get; private set; }

    /// <summary>How often each kind of input was made.</summary>
    public SortedDictionary<string, int> Kinds { get; } = [];

    /// <summary>How many inputs left each view or dialog on top.</summary>
    public Dictionary<string, int> Seen { get; } = [];

    public int Restarts { get; private set; }

    public int Quits { get; private set; }

    public int LobbyChecks => home.Checks;

    public long Frames => game.Frames;

    /// <summary>Told of each input and of the screen that it left on top.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>The top dialog, else the current view.</summary>
    public string Screen => game.Stage.Find<DialogManager>()?.ListShow is [.., var top]
        ? top.dialogIndex.ToString()
        : game.Stage.Find<ViewManager>()?.currentView?.viewIndex.ToString() ?? "the splash";

    /// <summary>The last inputs, oldest first.</summary>
    public string Recent => string.Join("; ", recent);

    /// <summary>On the match screen, with no dialog above it.</summary>
    private bool IsInMatch =>
        game.Stage.Find<ViewManager>()?.currentView is IngameView && game.Stage.Find<DialogManager>()?.ListShow.Count == 0;

    /// <summary>Makes one input, lets the game run on a moment, and checks what must always hold.</summary>
    public void Next()
    {
        Made++;
        var input = Choose()();
        var kind = input.Split(' ')[0];
        Kinds[kind] = Kinds.GetValueOrDefault(kind) + 1;
        Note(input);
        game.Step(Pause());
        Check();
        Trace?.WriteLine($"{Made}: {input}; {Screen}");
        if (Made >= nextCheck)
        {
            Note("the way to the lobby");
            home.Reach();
            Trace?.WriteLine($"{Made}: the way to the lobby; {Screen}");
            nextCheck = Made + random.Next(FirstCheckAfter * 2, MostBetweenChecks);
        }
    }

    /// <summary>Ends the run: the lobby must be reachable, and the game must quit cleanly.</summary>
    public void Finish()
    {
        Note("the way to the lobby");
        home.Reach();
        game.Quit();
    }

    public void Dispose()
    {
        try
        {
            game.Dispose();
        }
        catch (DriverException)
        {
            // The run has failed already, and says why.
        }
    }

    private void Check()
    {
        if (game.Stage.QuitRequested)
        {
            // The player said yes to the quit question, and starts the game again.
            Quits++;
            RestartAfter(TimeSpan.Zero);
        }

        Balances.Check(game.Stage);
        Seen[Screen] = Seen.GetValueOrDefault(Screen) + 1;
        CheckTurns();
    }

    /// <summary>A match with nothing above it moves on to its next turn within a minute.</summary>
    private void CheckTurns()
    {
        var turn = IsInMatch ? TurnManager.Instance.curTurn : (int?)null;
        if (turn != turnSeen.Turn)
            turnSeen = (turn, game.Frames);
        else if (turn != null && game.Frames - turnSeen.Since > StallSeconds * Stage.FrameRate)
            throw new DriverException($"The match has stood still in turn {turn} for {StallSeconds} s.");
    }

    /// <summary>Quits as closing the window does, and starts again: what the player owned must still be there.</summary>
    private void RestartAfter(TimeSpan later)
    {
        var before = Balances.Of(game.Stage);
        game.Restart(later);
        Balances.ExpectKept(before, Balances.Of(game.Stage));
    }

    /// <summary>
    /// In a match, a good move now and then, and fewer ways out, so that matches also come to an end and pay out.
    /// </summary>
    private Func<string> Choose()
    {
        if (CanPlayWell && random.Next(10) < PlaysWellInTen)
            return PlayWell;

        var isInMatch = IsInMatch;
        var roll = random.Next(inputs.Sum(input => isInMatch ? input.InMatch : input.Anywhere));
        foreach (var (anywhere, inMatch, make) in inputs)
        {
            if ((roll -= isInMatch ? inMatch : anywhere) < 0)
                return make;
        }

        throw new InvalidOperationException("The weights do not add up.");
    }

    private void Note(string input)
    {
        recent.Enqueue($"{Made}: {input}");
        if (recent.Count > RecentKept)
            recent.Dequeue();
    }

    /// <summary>Frames between one input and the next: often none, mostly a few, at times a second.</summary>
    private int Pause() => random.Next(10) switch
    {
        < 3 => 0,
        < 7 => random.Next(1, 10),
        _ => random.Next(10, 60),
    };
}
