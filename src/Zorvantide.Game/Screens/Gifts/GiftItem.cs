/*
 * Shows one super gift as taken, claimable or locked, and gives it out after an ad.
 * SuperGiftDialog makes the tiles, sets parent and passes each one's state to SetupGift. The claim
 * button runs OnClaim, and a successful ad leads to Take, which moves the saved position on and
 * has the dialog refresh or close.
 */
namespace Zorvantide.Game.Screens;

/// <summary>One of the three super gifts.</summary>
public sealed class GiftItem : BaseItemDialog
{
    public const string Template = "Dialog/DialogItem/GiftItem";

    private const int idSuperGift = 1;
    private const float Width = 560, Height = 164, ActionX = 168;

    /// <summary>
    /// Set by the dialog right after instantiation; Take needs it for the burst and for the
    /// refresh.
    /// </summary>
    public SuperGiftDialog parent = null!;

    private Node receive = null!, claim = null!, nomClaim = null!;
    private Image iconImg = null!, iconPackImg = null!;
    private Label numLbl = null!;
    /// <summary>
    /// The gift's place in the order, from 0, as last given to SetupGift; the claim button reads it
    /// at the click.
    /// </summary>
    private int index;

    private static ConfigGiftData cfGift => ConfigManager.configGift[idSuperGift];

    public static Node Layout() => new Node("GiftItem",
        Kit.Card("received", Tone.Locked, Width, Height, Kit.Tick("tick", 84).At(ActionX, 6).PoppingIn()),
        Kit.Card("claim", Tone.Reward, Width, Height,
            Kit.Glow("glow", 240, 170, Color.White).At(-190, 6),
            Kit.Button("btn_claim", Icons.Video, "str_SuperGiftDialog_Free", Tone.Go, 196, 88)
                .At(ActionX, 4).With(new Pulse(0.03f))),
        Kit.Card("nom_claim", Tone.Utility, Width, Height, Kit.Icon("lock", Icons.Lock, 84).At(ActionX, 6)),
        new Node("icon",
            Kit.Icon("icon_gift", null, 136).At(-196, 0),
            Kit.Icon("icon", null, 48).At(-94, 0),
            Kit.Text("lblNum", 44, 128).Left().At(0, 0)).At(0, 6)).Sized(Width, Height).With<GiftItem>();

    /// <summary>The pictures of a gift, as <see cref="SetupGift"/> shows them.</summary>
    public void ReadyArt(ArtStore art, int gift)
    {
        // Picks the pictures with the same ItemIcon calls as SetupGift, so a change to one has to
        // be made in the other.
        int item = cfGift.GetItemById(gift);
        art.Ready(ItemIcon.Of(item), iconImg);
        art.Ready(ItemIcon.OfAmount(item, cfGift.GetValueById(gift)), iconPackImg);
    }

    /// <summary>
    /// Shows one of three cards. If gift 1 is next, gift 0 is reachable and taken and shows
    /// "received", gift 1 shows "claim", and gift 2 shows "nom_claim". The caller must not pass a
    /// taken gift as unreachable, or two cards would show at once.
    /// </summary>
    public void SetupGift(int gift, bool isReachable, bool isTaken)
    {
        index = gift;
        int item = cfGift.GetItemById(gift), amount = cfGift.GetValueById(gift);
        iconImg.Sprite = ItemIcon.Of(item);
        iconPackImg.Sprite = ItemIcon.OfAmount(item, amount);
        numLbl.Text = GameUtils.FormatNumber(amount);
        Node.Find("icon").Alpha = isTaken ? 0.55f : 1;
        receive.SetActive(isTaken);
        claim.SetActive(isReachable && !isTaken);
        nomClaim.SetActive(!isReachable);
    }

    public void OnClaim(int gift) => GameUtils.CheckInternetBeforeShowAds(isSuccess =>
    {
        // Checked after the ad, not before: Take moves the saved position on, so a second result
        // for the same gift no longer matches and pays nothing.
        if (isSuccess && gift == DataAPIManager.Instance.GetCurrentSuperGift())
            Take(gift);
    });

    protected override void OnCreate()
    {
        (receive, claim, nomClaim) = (Node.Find("received"), Node.Find("claim"), Node.Find("nom_claim"));
        (iconImg, iconPackImg) = (Node.Find<Image>("icon/icon"), Node.Find<Image>("icon/icon_gift"));
        numLbl = Node.Find<Label>("icon/lblNum");
        claim.Find<Button>("btn_claim").Clicked += () => OnClaim(index);
    }

    private void Take(int gift)
    {
        var player = DataAPIManager.Instance;
        if (ItemId.IsCurrency(cfGift.GetItemById(gift)))
            Wallet.Credit(cfGift.GetItemById(gift), cfGift.GetValueById(gift));
        // Has to come before RefreshInfo, which reads this number to decide which gifts are taken
        // and which is next.
        player.SetCurrentSuperGift(gift + 1);
        parent.BurstAt(iconPackImg.Node.Position);
        // After the last gift, number 2, nothing is left to offer, so the dialog closes instead of
        // refreshing.
        if (gift == SuperGiftDialog.maxGift - 1)
            parent.OnClose();
        else
            parent.RefreshInfo();
        player.AddDataTracking(TrackingIndex.CLAIM_SUPER_GIFT, gift);
    }
}
