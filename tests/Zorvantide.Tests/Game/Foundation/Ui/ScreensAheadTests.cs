/*
 * Checks the ways that lead on from a screen. One that ScreensAhead leaves out must raise a
 * DriverException that names the list, and yet the screen must open. A second test follows a
 * league's chest from the leaderboard through the claim and back.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class ScreensAheadTests
{
    public static TheoryData<string, bool> WaysFromTheLobby => new()
    {
        { nameof(ViewIndex.ChestView), true },
        { nameof(ViewIndex.LoadingView), true },
        { nameof(DialogIndex.DailyGiftDialog), true },
        { nameof(ViewIndex.IngameView), false },
        { nameof(ViewIndex.FinishView), false },
        { nameof(DialogIndex.PauseDialog), false },
        { nameof(DialogIndex.RankedGiftDialog), false },
    };

    [Theory]
    [MemberData(nameof(WaysFromTheLobby))]
    public void A_way_from_the_lobby_that_ScreensAhead_does_not_list_fails_and_is_taken_all_the_same(string screen, bool listed)
    {
        using var game = Driver.Veteran();
        void Go()
        {
            // The name is tried as a view first and taken for a dialog otherwise, so one column of
            // strings serves both kinds.
            if (Enum.TryParse<ViewIndex>(screen, out var view))
                ViewManager.Instance.SwithView(view, new GamePlayParam { idModeGame = GameMode.Single, idHero = 1, idEnemy = 2 });
            else
                DialogManager.Instance.ShowDialog(Enum.Parse<DialogIndex>(screen), new BattleParam { battleView = Lobby });
            game.Step();
        }

        if (listed)
            Go();
        else
            Assert.Contains("ScreensAhead", Assert.Throws<DriverException>(Go).Message, StringComparison.Ordinal);
        // Reached after either branch, so it also proves that the exception did not stop the
        // screen from opening.
        Assert.True(game.Sees(screen));
    }

    [Fact]
    public void The_leagues_chest_is_opened_from_the_board_and_leads_back_to_it()
    {
        // Entry 1 of the rank table is made to give one EpicChest, so that the claim leads to the
        // chest screen whatever the content says.
        using var game = Driver.Veteran(player => player.playerInfo.rankMatchTotal = 1);
        (ConfigManager.configRank[1].itemId, ConfigManager.configRank[1].value) = (ItemId.EpicChest, 1);

        game.OpenTab("tab_leaderboard");
        game.Click("btn_info");
        game.Wait(0.5);
        game.Click("btn_claim");
        game.Until("ChestRandomView/ADS/btnClaim", seconds: 5);
        game.Click("ChestRandomView/ADS/btnClaim");
        game.Wait(0.5);

        Assert.Equal(ViewIndex.LeaderBoardView, ViewManager.Instance.currentView?.viewIndex);
    }

    private static BattleView Lobby => BattleView.Lobby;
}
