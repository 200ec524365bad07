/*
 * Checks the gifts a player gets for coming back: the daily bonus, the week of daily gifts and the
 * super gifts. Tests about the week mostly start from OnFifthDay, which sets the day and the marks
 * of claimed gifts, and then work the dialogs by their buttons. Others restart the game a day
 * later to bring up the next gift. The super gift button appears once the day's gift is taken.
 */
using SkiaSharp;

namespace Zorvantide.Tests.Screens;

public sealed class GiftTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static DataAPIManager Player => DataAPIManager.Instance;

    [Fact]
    public void The_bonus_pays_once_a_day_and_opens_its_chest()
    {
        using var game = Driver.Veteran();
        game.Restart(later: Day);
        game.Wait(1);
        // The bonus is still there to be read and claimed after Escape.
        game.Escape();
        Assert.Equal("1 Epic Chest", game.Text("bonus_2"));

        game.DoubleClick("btnClaim");
        // The double click pays the coins and gems once, and the bonus's chest opens straight
        // away.
        Assert.Equal((VeteranSave.Coins + 2000, VeteranSave.Gems + 50), (Player.GetCoin(), Player.GetGem()));
        Assert.True(game.Sees("ChestRandomView"));

        game.Restart(later: TimeSpan.FromHours(11));
        Assert.False(game.Sees("RewardGoldMembershipDialog"));
    }

    [Fact]
    public void The_bonus_chest_is_kept_while_another_is_being_opened()
    {
        using var game = Driver.Veteran();
        var kind = ConfigManager.configGroupChest[ChestKinds.Epic];
        // Occupies the chest view with another prize, so the bonus's chest cannot be opened at
        // once and has to go into the stock.
        ViewManager.Instance.SwithView(ViewIndex.ChestRandomView, kind.GetReward());
        game.JumpTo(DialogIndex.RewardGoldMembershipDialog);
        game.Wait(0.5);

        game.Click("RewardGoldMembershipDialog/btnClaim");

        Assert.Equal(1, kind.Owned());
    }

    [Fact]
    public void A_week_of_visits_pays_each_gift_once_and_starts_again()
    {
        using var game = Driver.Veteran();
        for (int day = 1; day <= GiftWeek.maxGift; day++)
        {
            game.Restart(later: Day);
            // Clears whatever the new day has put on screen, so that the daily gift button can be
            // reached.
            DialogManager.Instance.HideAllDialogs();
            game.Wait(0.5);
            game.ClickThrough("btnDailyGifts");
            game.DoubleClick("ADS/btnClaim");
            game.Escape();
            game.UntilGone("DailyGiftDialog");
            Assert.False(game.Sees("btnDailyGifts"));
        }

        // After the last round only the first mark is set, so that claim was already the first of
        // a new week.
        Assert.Equal((VeteranSave.Gems + 70, "1-0-0-0-0-0-0-"), (Player.GetGem(), Player.GetDailyGiftReceive()));
        Assert.Equal([1, 1, 1], ((string[])["epicChest", "heroicChest", "legendaryChest"]).Select(Player.GetChest));
    }

    [Fact]
    public void A_missed_day_stays_claimable_once_reclaimed_and_doubles_once()
    {
        using var game = OnFifthDay("1-0-1-1-0-0-0-");
        game.ClickThrough("btnDailyGifts", "ADS/btnClaim", "GiftPanelTop/selectBtn");
        game.WatchAd("btnReclaim");
        game.WatchAd("btnClaim_x2");

        game.ClickThrough("btn_cancel");
        // Reclaiming and doubling do not pay by themselves. Only today's 50 gems have arrived, and
        // the second mark is still 0.
        Assert.Equal(("1-0-1-1-1-0-0-", VeteranSave.Gems + 50), (Player.GetDailyGiftReceive(), Player.GetGem()));
        game.ClickThrough("btnDailyGifts", "GiftPanelTop/selectBtn");
        Assert.False(game.Sees("btnClaim_x2"));
        game.ClickThrough("ADS_done/btnClaim", "btn_cancel");

        // The doubling outlasts closing the dialog: day 2 pays 40, twice its 20 gems, with no
        // offer to double it again.
        Assert.Equal((VeteranSave.Gems + 50 + 40, true), (Player.GetGem(), game.Sees("btnSuperGift")));
    }

    [Fact]
    public void Only_a_tapped_day_is_picked_out_and_a_claimed_gift_leaves_no_buttons_and_no_mark()
    {
        using var game = OnFifthDay("1-0-1-1-0-0-0-");
        game.ClickThrough("btnDailyGifts");
        // Today's gift is shown in the main panel, but its tile in the list is not picked out
        // until somebody taps a day.
        Assert.Equal(("Day 5", []), (game.Text("select/lblDay"), PickedOut(game)));

        game.ClickThrough("ADS/btnClaim");
        Assert.False(game.Sees("DailyGiftDialog/unlocked") || game.Sees("DailyGiftDialog/lock") || game.Sees("hint"));
        Assert.False(game.Sees("select/tick"));

        game.ClickThrough("GiftPanelTop/selectBtn");
        Assert.Equal(["Day 2"], PickedOut(game));
        Assert.True(game.Sees("btnReclaim"));

        game.WatchAd("btnReclaim");
        game.ClickThrough("ADS/btnClaim");
        Assert.Equal([], PickedOut(game));
        Assert.False(game.Sees("DailyGiftDialog/unlocked") || game.Sees("DailyGiftDialog/lock") || game.Sees("hint"));
    }

    [Fact]
    public void A_claimed_day_still_shows_its_gift()
    {
        using var game = OnFifthDay("1-0-1-1-0-0-0-");
        game.ClickThrough("btnDailyGifts");
        var gift = game.Find("GiftPanelTop")[0].Find("icon");
        var area = gift.Find("icon_gift").Bounds;

        string seen = Picture(game, area);
        // Hiding the icon and drawing the same area again tells whether it was visible. If
        // something had covered it, both pictures would be equal.
        gift.SetActive(false);

        Assert.NotEqual(seen, Picture(game, area));
    }

    [Fact]
    public void Quitting_with_the_dialog_open_does_not_pay_again()
    {
        using var game = OnFifthDay("1-1-1-1-0-0-0-");
        game.ClickThrough("btnDailyGifts", "ADS/btnClaim");

        game.Restart();
        game.ClickThrough("btnDailyGifts");

        // The claim survives the restart although the dialog was never closed: 50 gems once, and
        // no claim button.
        Assert.Equal((VeteranSave.Gems + 50, false), (Player.GetGem(), game.Sees("btnClaim")));
    }

    [Fact]
    public void The_super_gifts_are_taken_in_order_and_then_gone()
    {
        using var game = Driver.Veteran();
        game.ClickThrough("btnSuperGift");

        for (int gift = 0; gift < SuperGiftDialog.maxGift; gift++)
            game.WatchAd("btn_claim");

        // The three gifts add up to 500 + 1,500 coins and 40 gems.
        Assert.Equal((VeteranSave.Coins + 2000, VeteranSave.Gems + 40), (Player.GetCoin(), Player.GetGem()));
        Assert.False(game.Sees("SuperGiftDialog") || game.Sees("btnSuperGift"));
    }

    [Fact]
    public void The_super_gift_reads_as_its_three_gifts_alone()
    {
        using var game = Driver.Veteran(player => player.playerSave.curSuperGift = 1);
        game.ClickThrough("btnSuperGift");

        Assert.Equal("500 Free 40 1,500 Super Gift", game.Text("SuperGiftDialog"));
    }

    [Theory]
    [InlineData(ItemId.FreeChest, 1, false, "x1 chest")]
    [InlineData(ItemId.HeroicChest, 2, true, "x4 chests")]
    [InlineData(ItemId.FirstHeroFragment, 3, false, "x3")]
    [InlineData(ItemId.FirstSkillFragment + 1, 3, true, "x6")]
    [InlineData(ItemId.Gem, 20, false, "20 <sprite>Icon/ui/gem</sprite>")]
    public void A_days_gift_is_labelled_as_what_it_pays(int item, int amount, bool isDoubled, string label)
    {
        using var game = Driver.Veteran();
        (GiftWeek.Gifts.itemId, GiftWeek.Gifts.reward) = (NumberList.Parse($"{item}"), NumberList.Parse($"{amount}"));
        var holder = new Node("gift", new Node("icon_gift").With<Image>(), new Node("lblNum").With<Label>());

        // The label shows the doubled amount, so 2 chests read as x4, and the plural depends on
        // the number shown.
        GiftWeek.ShowGift(holder, day: 0, isDoubled);

        Assert.Equal(label, holder.Find<Label>("lblNum").Text);
    }

    [Theory]
    [InlineData("btnDailyGifts", "btnClaim_x2")]
    [InlineData("btnDailyGifts", "GiftPanelTop/selectBtn", "btnReclaim")]
    [InlineData("btnSuperGift", "btn_claim")]
    public void Offline_an_ad_button_only_says_so(params string[] clicks)
    {
        using var game = OnFifthDay("1-0-1-1-0-0-0-", new DriverOptions { Settings = """{ "offline": true }""" });
        // The super gift button needs the day's gift to be taken, while the daily rows need it to
        // be open. The battle view is then told to refresh its buttons.
        Player.SetDailyGift(clicks[0] == "btnSuperGift");
        game.Find("BattleView").Get<BattleView>().UpdateStatusGift();

        game.ClickThrough(clicks);
        Assert.Equal("No connection", game.Text("txtTitle"));
        game.ClickThrough("btnOK");

        // The last name in the row is the advertisement button, which must still be on offer after
        // the refusal.
        Assert.True(game.Sees(clicks[^1]));
        Assert.Equal((VeteranSave.Coins, VeteranSave.Gems), (Player.GetCoin(), Player.GetGem()));
    }

    // The pixels inside a rectangle of the world, as drawn now.
    private static string Picture(Driver game, Rect area)
    {
        using var shot = SKBitmap.Decode(Renderer.Snapshot(game.Stage.Root));
        // World Y grows upwards and pixel Y downwards, so the rectangle's top left corner comes
        // from Min.X and Max.Y.
        var (from, to) = (Canvas.ToPixel(new Vector2(area.Min.X, area.Max.Y) / Canvas.PixelsPerUnit),
            Canvas.ToPixel(new Vector2(area.Max.X, area.Min.Y) / Canvas.PixelsPerUnit));
        // Joins the colours row by row into one string, so comparing two strings compares every
        // pixel of the area.
        return string.Concat(Enumerable.Range((int)from.Y, (int)(to.Y - from.Y))
            .SelectMany(y => Enumerable.Range((int)from.X, (int)(to.X - from.X)).Select(x => shot.GetPixel(x, y).ToString())));
    }

    private static string[] PickedOut(Driver game) =>
        [.. game.FindAll("DailyGiftItem/select").Select(mark => mark.Parent!.Find<Label>("enable/lblDay").Text)];

    /// <summary>
    /// Days count from zero, so 4 is day 5. The marks hold one digit per day, each followed by a
    /// dash, with 1 for a claimed gift.
    /// </summary>
    private static Driver OnFifthDay(string marks, DriverOptions? options = null) => Driver.Veteran(
        player => (player.playerSave.curDaily, player.playerSave.dailyGiftReceive, player.playerSave.isGetDailyGift) =
            (4, marks, false),
        options);
}
