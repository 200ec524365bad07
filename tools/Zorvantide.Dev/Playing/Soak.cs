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

    /// <summary>The dialog that closed each match.</summary>
    public List<DialogIndex> Results { get; } = [];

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
        var match = Describe(random, mode, hero, enemy);
        var isWon = bot.Start(match).PlayOut();
        Revives += MatchBot.Match.reviveCount;

        var result = bot.ReachResult();
        new ResultAudit(game, random, result, match).Settle();
        Results.Add(result);

        Played++;
        Won += isWon ? 1 : 0;
        if (referee.Endings != Played)
            throw new DriverException("The match ended more than once.");
        if (Recorded - recordedBefore != (mode is GameMode.Single or GameMode.Ranked ? 1 : 0))
            throw new DriverException($"The match was recorded {Recorded - recordedBefore} times.");
    }

    public void Dispose() => game.Dispose();

    /// <summary>A tournament match may be any round of a run, with the coins of the earlier ones in its purse.</summary>
    public static GamePlayParam Describe(Random random, int mode, int hero, int enemy)
    {
        var match = new GamePlayParam { idModeGame = mode, idHero = hero, idEnemy = enemy };
        if (!GameMode.IsTournament(mode))
            return match;

        var cup = ConfigManager.configMode[mode];
        (match.bonusReward, match.idItemBonus, match.curMatch) = (cup.reward, cup.idItem, random.Next(Bracket.maxMatchCount));
        match.curCoin = match.curMatch * random.Next(100);
        Bracket.Draw().AdvanceTo(match.curMatch);
        TournamentProgress.SetWins(mode, match.curMatch);
        return match;
    }
}
