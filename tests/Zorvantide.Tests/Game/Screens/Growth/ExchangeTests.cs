/*
 * Checks the dialog that turns gems into coins at 20 coins a gem. Open starts a game with a given
 * number of gems and brings the dialog up; the tests then change the amount by holding, clicking
 * or typing and compare both balances after the exchange.
 */
namespace Zorvantide.Tests.Screens;

public sealed class ExchangeTests
{
    private static DataAPIManager Player => DataAPIManager.Instance;

    [Fact]
    public void Holding_plus_speeds_up_and_stops_at_the_last_gem()
    {
        using var game = Open(gems: 5);
        var plus = Driver.CentreOf(game.Find("price/btn_add"));
        var amount = game.Find("price/lblNum").Get<InputField>().Label;

        game.Press(plus);
        game.Wait(0.9);
        // The amount starts at 1, gains one in the first 0.9 seconds and three more in the next
        // 0.6, where it stops at the balance of 5.
        Assert.Equal("2", amount.Text);
        game.Wait(0.6);
        Assert.Equal(("5 100", Palette.Alert), (game.Text("exchange_rate"), amount.Color));
        game.Release(plus);
        Assert.Equal(Color.White, amount.Color);
        game.Click("btn_minus");
        game.DoubleClick("btnExchange");

        // The minus button brings 5 down to 4, and the double click pays once: 4 gems for 80
        // coins.
        Assert.Equal((1, VeteranSave.Coins + 80), (Player.GetGem(), Player.GetCoin()));
    }

    [Theory]
    [InlineData("30", 30)]
    [InlineData("0", 1)]
    [InlineData("-3", 1)]
    [InlineData("999999999999", 50)]
    [InlineData("2.5", 3)]
    [InlineData("1,000", 3)]
    [InlineData("12a", 3)]
    public void A_typed_amount_is_kept_within_the_balance_and_anything_else_is_ignored(string typed, int spent)
    {
        using var game = Open(gems: 50);
        game.Click("btn_add");
        // Two clicks raise the amount to 3, which is what remains when the typed text is not a
        // whole number.
        game.Click("btn_add");

        game.Click("price/lblNum");
        game.Type(typed);
        game.Click("btnExchange");

        Assert.Equal((50 - spent, VeteranSave.Coins + 20 * spent), (Player.GetGem(), Player.GetCoin()));
    }

    [Fact]
    public void The_dialog_shows_the_gems_given_and_the_coins_bought_and_nothing_more()
    {
        using var game = Open(gems: 50);
        game.Click("btn_add");

        Assert.Equal("2 40 2 Exchange Get Coins", game.Text("ExchangeGoldDialog"));
    }

    [Fact]
    public void The_button_is_judged_anew_at_each_opening()
    {
        using var game = Open(gems: 0);
        Assert.False(game.Find("btnExchange").Get<Button>().Interactable);
        game.Escape();
        game.UntilGone("ExchangeGoldDialog");

        Player.SetGem(1);
        // With the dialog closed, btn_add is the button that opens it; while it is open, the same
        // name reaches the plus button.
        game.ClickThrough("btn_add", "btnExchange");

        Assert.Equal((0, VeteranSave.Coins + 20), (Player.GetGem(), Player.GetCoin()));
    }

    private static Driver Open(int gems) =>
        Driver.Veteran(player => player.playerInventory.gem = gems).Prepare(game => game.ClickThrough("btn_add"));
}
