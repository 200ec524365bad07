namespace Zorvantide.Dev;

/// <summary>
/// A new player who comes once a day at noon, plays ten matches by the hint, takes whatever is given without an ad, and
/// buys the cheapest hero for sale as soon as the coins are there.
/// </summary>
public sealed class Regular : IDisposable
{
    public const int MatchesPerDay = 10;

    private const int TutorialMatches = 2, SettleRounds = 40;

    private static readonly string[] Answers = ["btnClaim", "btnConfirm", "btnOK", "btnBack", "btn_cancel"];

    private static readonly int[] Modes = [GameMode.Single, GameMode.Ranked, GameMode.Single, GameMode.Boss];

    private readonly Random random;
    private readonly Driver game;
    private readonly MatchBot bot;
    private int played, spent;

    public Regular(int seed)
    {
        random = new Random(seed);
        game = Driver.Fresh(new DriverOptions { Seed = seed });
        bot = new MatchBot(game, BotStyle.Hinted, seed);
    }

    public int Day { get; private set; }

    public int Coins => Player.GetCoin();

    /// <summary>The day on which each mode opened, by its id.</summary>
    public Dictionary<int, int> Opened { get; } = [];

    /// <summary>The day on which each hero was bought, by its id.</summary>
    public Dictionary<int, int> Bought { get; } = [];

    /// <summary>Coins and gems earned on each day, whatever was spent.</summary>
    public List<(int Coins, int Gems)> Earned { get; } = [];

    private static DataAPIManager Player => DataAPIManager.Instance;

    public void PlayDay()
    {
        Day++;
        var (coins, gems) = (Player.GetCoin(), Player.GetGem());
        spent = 0;
        if (Day == 1)
        {
            new Newcomer(game).FinishTutorial();
            game.Restart();
            played = TutorialMatches;
        }
        else
        {
            game.Restart(later: NextNoon() - Clock.Now);
            played = 0;
        }

        Settle();
        TakeDailyGift();
        for (; played < MatchesPerDay; played++)
        {
            PlayMatch();
            Settle();
        }

        foreach (var mode in ConfigManager.configMode.records.Where(mode => mode.milestone <= Player.GetWinSingleMatchInfo()))
            Opened.TryAdd(mode.id, Day);
        Earned.Add((Player.GetCoin() - coins + spent, Player.GetGem() - gems));
    }

    /// <summary>What the heroes for sale and every level of every hero would still cost.</summary>
    public (int Heroes, int HeroCoins, int LevelCoins, int SkillGems) LeftToEarn()
    {
        var heroes = Player.GetListHeroData();
        var forSale = heroes.Where(hero => hero.level == 0 && ConfigManager.configHero[hero.id].unlockBy == ItemId.Coin).ToList();
        var levelCoins = heroes.Sum(hero => Remaining(ConfigManager.configHeroUpgrade[hero.id].price, hero.level));
        var skillGems = heroes.Sum(hero =>
            Remaining(ConfigManager.configSkillUpgrade.GetConfigBySkillID(hero.skill.id)!.price, hero.skill.level));
        return (forSale.Count, forSale.Sum(hero => ConfigManager.configHero[hero.id].price), levelCoins, skillGems);

        // A level-up from level n costs entry n - 1; a hero that is not yet bought starts at level 1.
        static int Remaining(NumberList prices, int level) => prices.Take(prices.Count - 1).Skip(Math.Max(level, 1) - 1).Sum();
    }

    public void Dispose() => game.Dispose();

    private static DateTime NextNoon() => Clock.Now.Date.AddDays(1).AddHours(12);

    private void PlayMatch()
    {
        var open = Modes.Where(mode => ConfigManager.configMode[mode].milestone <= Player.GetWinSingleMatchInfo()).ToList();
        var owned = Player.GetListHeroData().Where(hero => hero.level > 0).Select(hero => hero.id).ToList();
        var match = new GamePlayParam
        {
            idModeGame = open[played % open.Count],
            idHero = owned[random.Next(owned.Count)],
            idEnemy = random.Next(1, GameDefines.HeroCount + 1),
        };
        bot.Start(match).PlayOut();
        game.Click(bot.ReachClaim());
    }

    /// <summary>Takes what the lobby offers, one dialog or chest after another, and buys a hero if it can.</summary>
    private void Settle()
    {
        for (var round = 0; round < SettleRounds; round++)
        {
            game.Wait(1);
            if (game.Sees("ChestRandomView/btnClaim"))
                game.Click("ChestRandomView/btnClaim");
            else if (MatchBot.Top is { } top)
                Answer(top);
            else if (ViewManager.Instance.currentView?.viewIndex != ViewIndex.BattleView && game.Sees("tab_battle"))
                game.OpenTab("tab_battle");
            else if (ViewManager.Instance.currentView?.viewIndex != ViewIndex.BattleView)
                continue;
            else if (!Buy())
                return;
        }

        throw new DriverException($"The lobby did not settle on day {Day}. {game.OnScreen()}");
    }

    /// <summary>Takes or accepts what the dialog offers, or else closes it.</summary>
    private void Answer(DialogIndex top)
    {
        if (Answers.Select(button => $"{top}/{button}").FirstOrDefault(game.Sees) is { } answer)
            game.Click(answer);
        else
            game.Escape();
    }

    private void TakeDailyGift()
    {
        if (!game.Sees("btnDailyGifts"))
            return;

        game.ClickThrough("btnDailyGifts", "ADS/btnClaim");
        game.Escape();
        game.UntilGone("DailyGiftDialog");
        Settle();
    }

    /// <summary>Buys the cheapest hero for sale, if there is one and the coins are there.</summary>
    private bool Buy()
    {
        var forSale = ConfigManager.configHero.records
            .Where(hero => hero.unlockBy == ItemId.Coin && hero.price > 0 && Player.GetLevelHero(hero.id) == 0)
            .MinBy(hero => hero.price);
        if (forSale is null || Player.GetCoin() < forSale.price)
            return false;

        HeroPurchase.Buy(forSale, () => { });
        Bought[forSale.id] = Day;
        spent += forSale.price;
        return true;
    }
}
