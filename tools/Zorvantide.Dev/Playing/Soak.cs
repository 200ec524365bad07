namespace Zorvantide.Dev;

/// <summary>
/// One game in which an erratic bot plays up to ten matches in a row, one with each hero, against the opponent that the
/// seed picks. Ten seeds in a row thus cover every pair.
/// </summary>
public sealed class Soak : IDisposable
{
    public const int MatchesPerGame = GameDefines.HeroCount;

    private static readonly int[] Modes =
    [
        GameMode.Single, GameMode.Single, GameMode.Ranked, GameMode.Ranked, GameMode.Boss, GameMode.Boss,
        GameMode.EasyTournament, GameMode.NormalTournament, GameMode.HardTournament,
    ];

    private readonly int seed;
    private readonly Random random;
    private readonly Driver game;
    private readonly MatchBot bot;
    private readonly MatchReferee referee;

    public Soak(int seed)
    {
        this.seed = seed;
        random = new Random(seed);
        game = Driver.Veteran(new DriverOptions { Seed = seed });
        bot = new MatchBot(game, BotStyle.Erratic, seed);
        referee = new MatchReferee(game.Stage);

        Player.AddElo(random.Next(GameDefines.MAX_ELO));
        for (var id = 1; id <= GameDefines.HeroCount; id++)
        {
            var hero = Player.GetHeroDataByID(id)!;
            (hero.level, hero.skill.level) = (random.Next(1, 6), random.Next(1, GameDefines.MaxSkillLevel + 1));
        }
    }

    public int Played { get; private set; }

    public int Won { get; private set; }

    public int Revives { get; private set; }

    public long Frames => game.Frames;

    /// <summary>The match that is being played, or was played last.</summary>
    public string Current { get; private set; } = "";

    private static DataAPIManager Player => DataAPIManager.Instance;

    private static int Recorded => Player.GetTotalSingleMatch() + Player.GetTotalRankedMatchInfo();

    public void PlayNext()
    {
        var (mode, hero, enemy) = (Modes[random.Next(Modes.Length)], Played + 1, (int)((uint)seed % GameDefines.HeroCount) + 1);
        Current = $"mode {mode}, hero {hero} against {enemy}";
        var recordedBefore = Recorded;
        var isWon = bot.Start(mode, hero, enemy).PlayOut();
        Revives += MatchBot.Match.reviveCount;

        // A tournament's win leads on to its bracket, which these matches were not drawn from.
        if (!isWon || !GameMode.IsTournament(mode))
            ClaimTwice();

        Played++;
        Won += isWon ? 1 : 0;
        if (referee.Endings != Played)
            throw new DriverException("The match ended more than once.");
        if (Recorded - recordedBefore != (mode is GameMode.Single or GameMode.Ranked ? 1 : 0))
            throw new DriverException($"The match was recorded {Recorded - recordedBefore} times.");
    }

    public void Dispose() => game.Dispose();

    private void ClaimTwice()
    {
        var claim = bot.ReachClaim();
        game.Click(claim);
        var coins = Player.GetCoin();
        game.Tap(Driver.CentreOf(claim));
        if (Player.GetCoin() != coins)
            throw new DriverException("The result was paid twice.");
        game.Wait(1);
    }
}
