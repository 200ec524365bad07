/*
 * Switches a shop tile between two groups: the offers while the player owns none of this chest,
 * the open button otherwise. UpdateInfo makes that choice from the owned count and has to be
 * called after whatever changes it, as buying and opening both do. Each offer's button carries its
 * own count and price through Click to OnBuy, while opening fetches a reward and leaves the rest
 * to the base class's Open.
 */
namespace Zorvantide.Game.Screens;

/// <summary>A chest that is sold for gems, singly or in tens. While the player owns any, the tile opens them instead.</summary>
public sealed class ChestItemType2 : ChestTile
{
    private Node openChest = null!, buyChest = null!;
    private Label numChestLbl = null!;

    public enum ButtonIndex { openBtn, buyBtn, infoBtn }

    public static Node Layout() => Layout<ChestItemType2>(
        Effects.Sparkle("Chest_fx", 270, 190).At(0, 46),
        Kit.Group("buy_chest", Offer("1_chest").At(-77, 0), Offer("10_chest").At(77, 0)),
        Kit.Group("open_chest",
            Kit.Button("btn_open", "str_ChestView_Open", Tone.Reward, ButtonWidth, ButtonHeight).At(0, ButtonY).Holding(
                Effects.Glimmer("shine", ButtonWidth - 10, 60).At(0, Kit.Face),
                Kit.Ink("lblNum", 24, ButtonWidth).At(0, CaptionY - ButtonY),
                Kit.Badge("badge").At(140, 32))).PoppingIn().With<DoubleClickGuard>(),
        Effects.StarBurst("bought").At(0, 50).Hidden());

    public override void SetupChest(ConfigGroupChestData kind)
    {
        (openChest, buyChest) = (Node.Find("open_chest"), Node.Find("buy_chest"));
        numChestLbl = openChest.Find<Label>("btn_open/lblNum");
        // Wrapped in a lambda because Click has optional parameters, and a method group with those
        // doesn't convert to a delegate that takes the index alone.
        openChest.Find<Button>("btn_open").Route(index => Click(index), ButtonIndex.openBtn);
        Node.Find<Button>("btn_info").Route(index => Click(index), ButtonIndex.infoBtn);
        SetupOffer("1_chest", 1, kind.priceX1);
        SetupOffer("10_chest", 10, kind.priceX10);
        Node.Find("Chest_fx").SetActive(kind.id == ChestKinds.Legendary);
        // Sits between two needs: the base calls OnUpdateText, which reads the group nodes and
        // numChestLbl found above, while UpdateInfo needs the cfGroupChest that the base sets.
        base.SetupChest(kind);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        int owned = cfGroupChest.Owned();
        buyChest.SetActive(owned <= 0);
        openChest.SetActive(owned > 0);
        numChestLbl.Text = Chests(owned);
    }

    public override void OnUpdateText()
    {
        buyChest.Find<Label>("1_chest/lblChest").Text = Chests(1);
        buyChest.Find<Label>("10_chest/lblChest").Text = Chests(10);
        numChestLbl.Text = Chests(cfGroupChest.Owned());
        base.OnUpdateText();
    }

    /// <summary>
    /// The counts matter for buyBtn only; the other buttons leave them at 0.
    /// </summary>
    public void Click(ButtonIndex index, int chests = 0, int gems = 0)
    {
        switch (index)
        {
            case ButtonIndex.openBtn: OnOpen(); break;
            case ButtonIndex.buyBtn: OnBuy(chests, gems); break;
            case ButtonIndex.infoBtn: OnInfo(); break;
        }
    }

    // An effect that was cut short would play again when the shop comes back.
    protected override void OnDisable() => Node.Find("bought").SetActive(false);

    private static Node Offer(string name) => new(name,
        Kit.Ink("lblChest", 24, 146).At(0, CaptionY),
        Kit.Button("btn_open", Tone.Go, 148, ButtonHeight,
            Kit.Icon("gem", Icons.Gem, 40).At(-44, Kit.Face),
            Kit.Text("lblGem", 32, 88).At(19, Kit.Face)).At(0, ButtonY));

    private void SetupOffer(string name, int count, int price)
    {
        var button = buyChest.Find<Button>($"{name}/btn_open");
        button.Node.Find<Label>("lblGem").Text = FormattableString.Invariant($"{price}");
        // Count and price are captured once at setup, so the price charged is the one written on
        // the button.
        button.Route(index => Click(index, count, price), ButtonIndex.buyBtn);
    }

    private void OnBuy(int count, int price)
    {
        // Having exactly the price is enough: 100 gems pay for an offer of 100. With fewer,
        // nothing changes.
        if (Player.GetGem() < price)
            return;

        Player.AddGem(-price);
        Wallet.Credit(cfGroupChest.idItem, count);
        UpdateInfo();
        numChestLbl.Text = FormattableString.Invariant($"x{count}{(count == 1 ? " chest" : " chests")}");
        Node.Find("bought").Reactivate();
        // The kind's distance from Epic is added to the first tracking index, so Epic itself gives
        // BUY_EPIC_CHEST and the next id the member after it. The tracking members must therefore
        // keep the order of the kind ids.
        Player.AddDataTracking(TrackingIndex.BUY_EPIC_CHEST + cfGroupChest.id - ChestKinds.Epic, count);
    }

    private void OnOpen()
    {
        Open(cfGroupChest.GetReward());
        // Runs after Open has taken the chest, so a player who had one left gets the offers back.
        UpdateInfo();
    }
}
