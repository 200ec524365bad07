namespace Zorvantide.Dev;

/// <summary>A player who is past the tutorial, has every mode open, has taken today's gift and has something to spend.</summary>
public static class VeteranSave
{
    public const string Name = "Marigold";
    public const int Coins = 2500, Gems = 120;

    private const int TutorialOver = 4;

    // Made by the game itself, so that it follows the tables; and only once, since that takes a start of its own.
    private static readonly Lazy<string> Text = new(Build);

    /// <summary>The first call must come while no game is running.</summary>
    public static PlayerData Create() => SaveFormat.Read(Text.Value)!;

    private static string Build()
    {
        using var game = new Driver();
        game.Until(() => Prefs.HasKey(PlayerDataLocal.Key));

        var data = DataAPIManager.Instance;
        data.SetNameInfo(Name);
        data.SetTutorialStep(TutorialOver);
        data.SetWinSingleMatchInfo(ConfigManager.configMode.records.Max(mode => mode.milestone) + 1);
        data.SetCoin(Coins);
        data.SetGem(Gems);
        data.SetDailyGiftReceive("1-0-0-0-0-0-0-");
        data.SetDailyGift(true);
        game.Quit();
        return game.Saved(PlayerDataLocal.Key)!;
    }
}
