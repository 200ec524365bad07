/*
 * Checks how a chest's reward is drawn, shown, doubled, paid and saved. Most tests call Start, use
 * Fill to give a chest known contents, open it through the shop or ViewManager, and compare the
 * player's holdings after the claim. Fill changes the rows held by ConfigManager, so it has to
 * come before the chest is opened. A prize is paid when it is claimed or when btnContinue moves on
 * to the next chest.
 */
using static Zorvantide.Game.Foundation.SoundDefines;

namespace Zorvantide.Tests.Screens;

public sealed class ChestRewardTests : ChestBench
{
    private const string Open = "open_chest/btn_open";

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 0)]
    [InlineData(5, 4)]
    [InlineData(24, 23)]
    public void The_drawn_reward_comes_to_rest_under_the_marker(int length, int drawn)
    {
        Start();
        var chest = ConfigManager.configChest[2];
        string Each(Func<int, int> value) => string.Join('-', Enumerable.Range(0, length).Select(value));
        // Each slot gets its own amount, 100 plus its index, so the card under the marker can be
        // told from the rest: drawn slot 4 must read +104.
        Fill(chest, Each(_ => ItemId.Coin), Each(slot => 100 + slot), Each(slot => slot));

        ViewManager.Instance.SwithView(ViewIndex.ChestRandomView,
            ChestItemParam.OfSlot(chest, drawn, ItemId.EpicChest, GameDefines.ChestID.ShopChest, ViewIndex.ChestView));
        Game.Wait(1);
        Assert.False(Game.Sees("btnClaim"));
        UntilPrize();

        var marker = Driver.CentreOf(Game.Find("Container/frame"));
        // Exactly one card may lie within 0.01 of the marker, which also rules out a stop between
        // two cards.
        var card = Assert.Single(Game.FindAll("slot_money"), card => Vector2.Distance(Driver.CentreOf(card), marker) < 0.01f);
        Assert.Equal($"+{100 + drawn}", card.Find<Label>("lblNum").Text);
        Assert.False(Game.Sees("btnContinue"));
    }

    [Theory]
    [InlineData(false, false, 0, 0)]
    [InlineData(true, false, 0, 7)]
    [InlineData(false, true, 1, 0)]
    [InlineData(true, true, 1, 0)]
    public void Quitting_keeps_only_a_claimed_prize_and_a_kill_returns_to_the_last_save(bool claimed, bool killed, int chests, int gems)
    {
        Start(player => (player.playerInventory.epicChest, player.playerInventory.gem) = (1, 0));
        Fill(ConfigManager.configChest[2], $"{ItemId.Gem}", "7");
        // Minimising before the chest is opened sets the save that a kill falls back to: one chest
        // and no gems, even if the prize was claimed since.
        Game.Minimise();
        Game.Click(Open);
        if (claimed)
            Claim();

        if (killed)
            Game.Kill();
        Game.Restart();

        // After an ordinary quit the chest is spent either way, but the 7 gems are there only if
        // they were claimed.
        Assert.Equal((chests, gems), (Player.GetChest("epicChest"), Player.GetGem()));
    }

    [Theory]
    [InlineData(1, "Effect_Coin", 7, 0, 0, 0)]
    [InlineData(2, "Effect_Gem", 0, 7, 0, 0)]
    [InlineData(18, "Effect_Fragment", 0, 0, 7, 0)]
    [InlineData(19, "Effect_Fragment", 0, 0, 0, 7)]
    public void A_prize_is_paid_by_its_claim_and_not_before(int item, string effect, int coins, int gems, int hero, int skill)
    {
        Start(player => player.playerInventory.epicChest = 1);
        Fill(ConfigManager.configChest[2], $"{item}", "7");
        // The balances are taken before opening, so the same numbers serve for the check that
        // nothing is paid early and for the differences after the claim.
        var before = Holdings();

        Game.Click(Open);
        UntilPrize();
        Assert.Equal("EPIC CHEST", Game.Text("ChestRandomView/chest"));
        Assert.True(Game.Sees(effect));
        Assert.Equal(before, Holdings());

        Claim();
        // Subtracts the old balances pairwise, so a prize that also reached a wrong balance would
        // show up as a second non-zero entry.
        Assert.Equal([coins, gems, hero, skill], Holdings().Zip(before, (now, then) => now - then));
        Assert.False(Game.Sees(Open));

        static int[] Holdings() =>
            [Player.GetCoin(), Player.GetGem(), Player.GetHeroDataByID(10)!.fragment, Player.GetHeroDataByID(1)!.skill.fragment];
    }

    [Fact]
    public void Open_next_pays_a_doubled_prize_and_the_next_is_single_again()
    {
        Start(player => player.playerInventory.epicChest = 3);
        Fill(ConfigManager.configChest[2], "1", "100");

        Game.Click(Open);
        UntilPrize();
        // Forgets the sounds of the opening, so the check below hears only what the doubling
        // causes.
        Game.Heard.Clear();
        Game.WatchAd("btnClaim_x2");
        Assert.False(Game.Sees("btnClaim_x2"));
        Assert.DoesNotContain(nameof(SOUND_EVENT.EffectsUI_ChestCoinParticle), Game.Heard);
        Assert.Equal("EPIC CHEST", Game.Text("ChestRandomView/chest"));
        Game.Click("btnContinue");
        // Moving on pays the doubled 2 x 100 at once, while the second chest is already opening.
        Assert.Equal(VeteranSave.Coins + 200, Player.GetCoin());

        Claim();
        // The second prize adds 100 and not 200, so the doubling did not carry over. Two of the
        // three chests are now gone.
        Assert.Equal(VeteranSave.Coins + 300, Player.GetCoin());
        Assert.Equal("x1 chest", Game.Text($"{Open}/lblNum"));
        Assert.Equal(2, Player.GetDataMission(TrackingIndex.OPEN_EPIC_CHEST));
    }

    [Fact]
    public void Open_next_on_a_battle_chest_claims_its_step_and_starts_the_free_chests_wait()
    {
        Start();
        Fill(ConfigManager.configChest[1], "1", "10");
        Fill(ConfigManager.configRewardBattle[1], "1", "100");
        // Sets the wins to exactly what the first step asks for, so the battle tab brings up the
        // prize without a further click.
        Player.GetPlayerSave().lsRewardBattle[0].curWin = ConfigManager.configRewardBattle[1].winCount;
        Game.OpenTab("tab_battle");

        UntilPrize();
        Game.Click("btnContinue");
        Claim();

        // 100 from the battle chest and 10 from the free chest that btnContinue opened after it.
        Assert.Equal((VeteranSave.Coins + 110, 1), (Player.GetCoin(), Player.GetWinCount().Step));
        Assert.InRange(RealTimeManager.Instance.UntilBattleReward.TotalSeconds, 590, 600);
        Assert.Equal(0, Game.Find("ChestView").AnchoredPosition.X);
        Assert.StartsWith("29:5", Game.Text("WAIT_ADS/lblTime"));
        Assert.False(Game.Sees("ChestItemType1/OPEN"));
    }

    [Fact]
    public void Open_next_takes_one_of_several_free_chests()
    {
        Start();
        RealTimeManager.Instance.SaveLastOpenFreeChest();
        Player.SetChest("freeChest", 3);
        // Puts a free chest's prize on screen without going through the shop, so that btnContinue
        // is what opens a chest from the stock of 3.
        ViewManager.Instance.SwithView(ViewIndex.ChestRandomView, ChestItemParam.OfSlot(
            ConfigManager.configChest[ChestKinds.Free], 0, ItemId.FreeChest, GameDefines.ChestID.ShopChest, ViewIndex.ChestView));
        UntilPrize();

        Game.Click("btnContinue");
        UntilPrize();

        Assert.Equal(2, Player.GetChest("freeChest"));
    }

    [Fact]
    public void A_double_click_on_claim_buys_nothing_in_the_shop_behind_it()
    {
        Start(player => (player.playerInventory.epicChest, player.playerInventory.gem) = (1, 5000));
        Fill(ConfigManager.configChest[2], "1", "100");
        // The position is noted while the shop is still visible, because the chest view covers the
        // button afterwards.
        var buyButton = Driver.CentreOf(Game.Find("ChestPanel")[2].Find("buy_chest/10_chest/btn_open"));
        Game.Click(Open);
        UntilPrize();

        Game.Tap(buyButton);
        Game.Wait(0.15);
        // The second tap hits the same point 0.15 seconds later, while the view is closing. The
        // 5000 gems would drop if it reached the buy button.
        Game.Tap(buyButton);

        Assert.Equal((VeteranSave.Coins + 100, 5000), (Player.GetCoin(), Player.GetGem()));
    }

    [Fact]
    public void The_contents_list_merges_equal_rewards_and_shows_the_shares_that_are_drawn()
    {
        Start();
        // Opening the dialog once with the old contents makes sure that the second opening does
        // not show what the first one filled in.
        Game.Click("ChestItemType1/btn_info");
        Game.Wait(0.5);
        Game.Escape();
        Game.Wait(0.5);
        Fill(ConfigManager.configChest[1], items: "1-9-1-1", amounts: "50-2-50-70", rates: "0-4-7-9");

        Game.Click("ChestItemType1/btn_info");
        Game.Wait(0.5);
        // Each rate is where a slot's share begins. Here 0-4-7-9 gives 4, 3, 2 and 1 parts in ten,
        // and the two slots of 50 coins merge into 40% + 20% = 60%.
        Assert.Equal("+50 60.00% x2 30.00% +70 10.00% FREE CHEST", Game.Text(nameof(InfoChestDialog)));

        var draws = Enumerable.Range(0, 4000).Select(_ => ChestKinds.OfItem(ItemId.FreeChest).GetReward()).ToList();
        // With 4000 draws the largest standard deviation is about 0.008, so a tolerance of 0.03
        // leaves random failures very rare.
        foreach (var (amount, share) in new[] { (50, 0.6), (2, 0.3), (70, 0.1) })
            Assert.Equal(share, draws.Count(draw => draw.value == amount) / 4000.0, tolerance: 0.03);
    }
}
