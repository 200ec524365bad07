/*
 * Fills one entry of a chest's contents with a main icon, an amount and a percentage. Two child
 * nodes share one spot, and SetupInfoChest turns on the one for currency, which has a small icon
 * of its own, or the one for everything else. ReadyArt hands the art store the same two sprites
 * that the setup shows.
 */
namespace Zorvantide.Game.Screens;

/// <summary>One reward in the list of a chest's contents.</summary>
public sealed class InfoChestItem : BaseItemDialog
{
    public const string Template = "Dialog/DialogItem/chest_fragment";

    private Image iconImg => Node.Find<Image>("icon");

    private Label ratioLbl => Node.Find<Label>("lblRatio");

    private Node fragmentGO => Node.Find("fragment");

    private Node itemGO => Node.Find("item");

    public static Node Layout() => Kit.Panel("chest_fragment", Surface.Cream, 134, 190,
        Kit.Icon("icon", null, 0).At(0, 36).Scaled(0.76f),
        new Node("fragment", Kit.Text("lblNum", 30, 116)).At(0, -22),
        new Node("item",
            Kit.Icon("icon_item", null, 30).At(-44, 0),
            Kit.Text("lblNum", 28, 88).At(15, 0)).At(0, -22),
        Kit.Ink("lblRatio", 23, 116).At(0, -58)).With<InfoChestItem>();

    public void ReadyArt(ArtStore art, int itemId, int amount)
    {
        art.Ready(ItemIcon.OfAmount(itemId, amount), iconImg.Node);
        art.Ready(ItemIcon.Of(itemId), itemGO.Find<Image>("icon_item"));
    }

    public void SetupInfoChest(int itemId, int amount, string percent)
    {
        // Both children name their label lblNum, so the amount is written through the chosen
        // parent: 30 of a currency reads "+30", 3 of anything else "x3".
        bool isMoney = ItemId.IsCurrency(itemId);
        itemGO.SetActive(isMoney);
        fragmentGO.SetActive(!isMoney);
        iconImg.ShowAtNativeSize(ItemIcon.OfAmount(itemId, amount));
        itemGO.Find<Image>("icon_item").Sprite = ItemIcon.Of(itemId);
        (isMoney ? itemGO : fragmentGO).Find<Label>("lblNum").Text =
            FormattableString.Invariant($"{(isMoney ? '+' : 'x')}{amount}");
        ratioLbl.Text = percent + "%";
    }
}
