/*
 * Checks the dialog that ends a won tournament: the coins it shows and what a claim pays, with and
 * without doubling. Open hands it a run with chosen coins, bonus and chest; the static helpers
 * then reach the live dialog and the saved player data.
 */
namespace Zorvantide.Tests.Tournaments;

public sealed class ChampionTests : IDisposable
{
    private readonly Driver game = Driver.Veteran();

    private static DataAPIManager Data => DataAPIManager.Instance;

    private static ResultDialog Dialog => (ResultDialog)DialogManager.Instance.dicDialog[DialogIndex.ChampionDialog];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_champion_reads_the_coins_of_the_whole_run_beside_its_chest()
    {
        var cup = ConfigManager.configMode[GameMode.HardTournament];
        var result = Open(coins: 360, cup.reward, cup.idItem);

        // The dialog adds the bonus to the run's own coins, and the test sees it because Open
        // returns the same object the dialog was given.
        Assert.Equal(360 + cup.reward, result.curCoin);
        Assert.Equal($"{result.curCoin} Claim x2 CHAMPION!", game.Text(nameof(ChampionDialog)));
        Assert.True(game.Sees("reward/icon_chest"));
    }

    /// <summary>
    /// 120 coins and a bonus of 50 show as 170, and the claim adds the bonus again for 220, along
    /// with 50 chests. Doubling turns these into 340 shown, 440 coins and 100 chests.
    /// </summary>
    [Theory]
    [InlineData(false, "170", 50, 220)]
    [InlineData(true, "340", 100, 440)]
    public void The_champion_pays_its_chests_and_the_bonus_once_more_in_coins(bool doubles, string shown, int chests, int coins)
    {
        Open(coins: 120, bonus: 50, ItemId.EpicChest);
        if (doubles)
            Dialog.OnClaimX2_Reward(true);
        Assert.Equal(shown, game.Text("ChampionDialog/reward/lblCoin"));
        // Read after the doubling and before the claim, so the differences below measure the claim
        // alone.
        var (coinsBefore, chestsBefore) = (Data.GetCoin(), Data.GetChest("epicChest"));

        Dialog.OnClaim();

        Assert.Equal((coins, chests), (Data.GetCoin() - coinsBefore, Data.GetChest("epicChest") - chestsBefore));
    }

    private GamePlayDialogParam Open(int coins, int bonus, int chest)
    {
        var result = new GamePlayDialogParam { idModeGame = GameMode.HardTournament, idHero = 1, curCoin = coins };
        (result.bonusReward, result.idItemBonus) = (bonus, chest);
        game.JumpTo(DialogIndex.ChampionDialog, result);
        game.Wait(1);
        return result;
    }
}
