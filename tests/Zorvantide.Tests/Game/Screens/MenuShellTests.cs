/*
 * Tests the frame around the lobby: the counting coin and gem bars and the tabs that slide one
 * view away for another. Count changes the saved totals first and then asks the menu to count up
 * to them, so the label trails the save until the count ends.
 */
using Zorvantide.Tests.Lobby;

namespace Zorvantide.Tests.Screens;

public sealed class MenuShellTests : LobbyBench
{
    public MenuShellTests() => Start();

    private string Coins => Game.Text("bar_coin/lblNum");

    [Fact]
    public void A_rise_sparkles_a_fall_does_not_and_overlapping_counts_end_on_the_saved_totals()
    {
        Player.SetCoin(100);
        MenuControl.Instance.UpdateInfo(isCounting: false);
        // After 0.25 seconds the coins read 150 on their way from 100 to 200, half of the count.
        // The gems fall by 25, so only the coins sparkle.
        Count(coins: 100, gems: -25);
        Game.Wait(0.25);
        Assert.Equal("150", Coins);
        Assert.True(Game.Sees("Effect_coin") && !Game.Sees("Effect_gem"));

        Count(coins: 100);
        MenuControl.Instance.UpdateInfo(isCounting: false);
        // The second count sets out from 200, where the first was heading, and not from the 150 on
        // show. The uncounted update must not cut it short at 300.
        Assert.Equal("200", Coins);
        Game.Wait(0.6);
        Assert.Equal(("300", "95"), (Coins, Game.Text("bar_gem/lblNum")));
    }

    [Fact]
    public void A_bar_hidden_half_way_through_a_count_comes_back_with_the_exact_total()
    {
        // Adds whatever difference brings the saved total to exactly 100.
        Count(coins: 100 - VeteranSave.Coins);
        Game.Wait(0.2);
        MenuControl.Instance.OnHide(onlyBottom: true);
        Assert.Equal("100", Coins);
        MenuControl.Instance.OnShow();
        Assert.Equal("100", Coins);
    }

    [Theory]
    [InlineData("tab_chest", ViewIndex.ChestView, 1)]
    [InlineData("tab_achievement", ViewIndex.AchievementView, 1)]
    [InlineData("tab_leaderboard", ViewIndex.LeaderBoardView, -1)]
    [InlineData("uiTopBar/avatar", ViewIndex.SettingView, -1)]
    public void The_lobby_slides_away_from_the_chosen_tab_and_back(string button, ViewIndex view, int side)
    {
        var lobby = Game.Find("BattleView");
        Game.Click(button);
        Game.Wait(0.1);
        Assert.Equal((view, side), (Assert.Single(Views).Index, Math.Sign(lobby.Position.X)));
        // The raised marker sits in the tab whose place among its siblings equals the view's
        // number, so tab order and ViewIndex must agree.
        Assert.Equal((int)view, Game.Find("raised").Parent!.SiblingIndex);

        Game.Click("tab_battle");
        Game.Wait(0.4);
        Assert.True(lobby.ActiveSelf);
        Assert.Equal(0, lobby.Position.X);
    }

    private static void Count(int coins, int gems = 0)
    {
        Player.AddCoin(coins);
        Player.AddGem(gems);
        MenuControl.Instance.UpdateInfo(isCounting: true);
    }
}
