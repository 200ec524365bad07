namespace Zorvantide.Dev;

/// <summary>One match to play: the player's hero against the opponent's, at a rating and a hero level.</summary>
public readonly record struct Fixture(int Mode, int Hero, int Enemy, int Rating, int Level);

/// <summary>How a <see cref="Fixture"/> ended, with the heroes' names in English.</summary>
public readonly record struct Outcome(Fixture Fixture, bool IsWon, double Minutes, string Hero, string Enemy);

/// <summary>
/// One game in which a bot plays match after match, each at the rating and the hero level that it is given. The
/// opponent takes the player's levels, so both sides stand level.
/// </summary>
public sealed class Trial : IDisposable
{
    private readonly Random random;
    private readonly Driver game;
    private readonly MatchBot bot;

    private const int MatchesPerGame = 20;

    public Trial(BotStyle style, int seed)
    {
        random = new Random(seed);
        game = Driver.Veteran(new DriverOptions { Seed = seed });
        bot = new MatchBot(game, style, seed);
        _ = new MatchReferee(game.Stage);

        // Past the hands that are dealt kindly to a beginner.
        Player.GetPlayerInfo().singleMatchTotal = BoardControl.maxTotalMatchForNewbie + 1;
    }

    public long Frames => game.Frames;

    private static DataAPIManager Player => DataAPIManager.Instance;

    /// <summary>
    /// Plays the fixtures in games of twenty matches. A match that fails is reported and left out, and a new game goes on.
    /// </summary>
    public static List<Outcome> PlayAll(BotStyle style, int seed, IReadOnlyList<Fixture> fixtures, Action<string> fault)
    {
        var outcomes = new List<Outcome>();
        for (var next = 0; next < fixtures.Count; seed++)
        {
            try
            {
                using var trial = new Trial(style, seed);
                for (var played = 0; played < MatchesPerGame && next < fixtures.Count; played++, next++)
                    outcomes.Add(trial.Play(fixtures[next]));
            }
            catch (Exception error)
            {
                fault($"{fixtures[Math.Min(next, fixtures.Count - 1)]} in the game of seed {seed}: "
                    + (error is DriverException ? error.Message : error.ToString()));
                next++;
            }
        }

        return outcomes;
    }

    public Outcome Play(Fixture fixture)
    {
        Player.AddElo(fixture.Rating - Player.GetElo());
        var hero = Player.GetHeroDataByID(fixture.Hero)!;
        (hero.level, hero.skill.level) = (fixture.Level, Math.Min(fixture.Level, GameDefines.MaxSkillLevel));

        var match = Soak.Describe(random, fixture.Mode, fixture.Hero, fixture.Enemy);
        var start = game.Frames;
        var isWon = bot.Start(match).PlayOut();
        var minutes = (game.Frames - start) / (60.0 * Stage.FrameRate);
        bot.ReachResult();
        return new Outcome(fixture, isWon, minutes, NameOf(fixture.Hero), NameOf(fixture.Enemy));
    }

    public void Dispose() => game.Dispose();

    /// <summary>The hero's name in English.</summary>
    public static string NameOf(int hero) =>
        LocalizeManager.Instance.GetTextByIdAndLang(ConfigManager.configHero[hero].name, Localization.English);
}
