/*
 * Offers the super gifts from top to bottom, with one claimable at a time. The state is a single
 * saved number, the next gift to take, from which RefreshInfo derives all the tiles. A tile
 * handles its own claim and calls back to BurstAt, then RefreshInfo or OnClose.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Three gifts that are offered once, in order, each for an ad.</summary>
public sealed class SuperGiftDialog : BaseDialog
{
    public const int maxGift = 3;

    private const float TilePitch = 176;

    private Node giftPanel = null!;
    private BattleView battleView = null!;

    public static Node Layout() => Kit.Dialog<SuperGiftDialog>(title: "str_SuperGiftDialog_Title", height: 920,
        Kit.Showcase("header", Tone.Royal, 560, 230,
            Effects.Sparkle("sparkle", 480, 190),
            Kit.Icon("gift", "Icon/ui/gift_super", 190).At(0, -2).With(new Sway())).At(0, 274),
        new Node("GiftPanel").At(0, -122),
        Effects.StarBurst("burst", reach: 200)).Widened(660).Closable();

    public override void Init()
    {
        giftPanel = Node.Find("GiftPanel");
        // Stacks the tiles at 176, 0 and -176, the first on top. They are later fetched as
        // giftPanel[gift], so the panel must hold them in this order and nothing before them.
        for (int gift = 0; gift < maxGift; gift++)
            Content.Instantiate(GiftItem.Template, giftPanel).At(0, (1 - gift) * TilePitch).Get<GiftItem>().parent = this;
        Node.Find<Button>("btn_cancel").Clicked += OnClose;
        base.Init();
    }

    /// <summary>With the pictures of its gifts, which it shows as it opens.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        for (int gift = 0; gift < maxGift; gift++)
            giftPanel[gift].Get<GiftItem>().ReadyArt(art, gift);
    }

    public override void OnSetup(DialogParam? param)
    {
        // Needs a BattleParam: without one, opening the dialog fails here.
        battleView = ((BattleParam)param!).battleView;
        Node.Find("burst").SetActive(false);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        int next = DataAPIManager.Instance.GetCurrentSuperGift();
        // With next at 1, gift 0 is taken, gift 1 can be claimed and gift 2 is locked. At 3 all
        // are taken.
        for (int gift = 0; gift < maxGift; gift++)
            giftPanel[gift].Get<GiftItem>().SetupGift(gift, isReachable: gift <= next, isTaken: gift < next);
    }

    public void BurstAt(Vector2 position)
    {
        var burst = Node.Find("burst");
        burst.Position = position;
        burst.Reactivate();
    }

    /// <summary>
    /// The cancel button, the back button and the last claim all leave through here, so the battle
    /// view's gift status is updated each time.
    /// </summary>
    public void OnClose()
    {
        battleView.UpdateStatusGift();
        Close();
    }

    public override void OnBackButton() => OnClose();
}
