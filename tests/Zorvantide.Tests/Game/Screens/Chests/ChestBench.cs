/*
 * Gives the chest tests a started game on the chest tab, plus helpers to fix a chest's contents
 * and claim its prize. A test calls Start first, since Game is null until then, and the test
 * framework calls Dispose at the end.
 */
namespace Zorvantide.Tests.Screens;

/// <summary>A veteran in the chest shop, with no achievement left to pay coins of its own.</summary>
public abstract class ChestBench : IDisposable
{
    protected const string Offline = """{ "offline": true }""";

    protected Driver Game { get; private set; } = null!;

    protected static DataAPIManager Player => DataAPIManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(Action<PlayerData>? change = null, string? settings = null)
    {
        Game = Driver.Veteran(player =>
        {
            // Marks every achievement as completed before the caller's change runs, so a test can
            // still reset one of them.
            player.playerAchievement.achivements.ForEach(record => (record.count, record.loop) = (1, 0));
            change?.Invoke(player);
        }, new DriverOptions { Settings = settings });
        Game.OpenTab("tab_chest");
    }

    protected void UntilPrize()
    {
        Game.Until("ADS/btnClaim", seconds: 5);
        Game.Wait(0.6);
    }

    protected void Claim()
    {
        // Waits for the prize itself, so it may directly follow the click that opens a chest.
        UntilPrize();
        Game.Click("ChestRandomView/btnClaim");
        Game.Wait(0.5);
    }

    /// <summary>Makes every chest of a kind hold the same.</summary>
    protected static void Fill(RewardSlotsData chest, string items, string amounts, string rates = "0") =>
        (chest.itemId, chest.amount, chest.rate) = (NumberList.Parse(items), NumberList.Parse(amounts), NumberList.Parse(rates));
}
