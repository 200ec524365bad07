/*
 * Defines the cards that the reward strip scrolls past. The shared Layout builds the background
 * and attaches the component, and each subclass adds its icons and label. The strip instantiates
 * MoneyItem's template for a currency and FragmentItem's for the rest, then calls that class's
 * setup once.
 */
namespace Zorvantide.Game.Screens;

/// <summary>An entry of the reward strip.</summary>
public abstract class RewardCard : BaseItemView
{
    /// <summary>
    /// Cards are made 16 narrower than the pitch, 172 against 188, which leaves a gap between
    /// neighbours.
    /// </summary>
    public const float Pitch = 188, Height = 196;

    protected Label numLbl => Node.Find<Label>("lblNum");

    protected static Node Layout<T>(string name, Tone tone, params ReadOnlySpan<Node> children) where T : RewardCard, new() =>
        new Node(name, Kit.Card("card", tone, Pitch - 16, Height, Kit.Glow("glow", 170, 170, Palette.Cream).At(0, 24)))
            .Holding(children).With<T>();
}

public sealed class MoneyItem : RewardCard
{
    public const string Template = "View/ViewItem/slot_money";

    private Image itemImg => Node.Find<Image>("icon_item");

    private Image itemPackImg => Node.Find<Image>("icon_pack");

    public static Node Layout() => Layout<MoneyItem>("slot_money", Tone.Warm,
        Kit.Icon("icon_pack", null, 0).At(0, 30).Scaled(0.88f),
        Kit.Icon("icon_item", null, 0).At(-58, -54).Scaled(0.62f),
        Kit.Text("lblNum", 34, 112).At(17, -54));

    public void SetupMoneyItem(int itemId, int amount)
    {
        itemPackImg.ShowAtNativeSize(ItemIcon.OfAmount(itemId, amount));
        itemImg.ShowAtNativeSize(ItemIcon.Of(itemId));
        numLbl.Text = "+" + GameUtils.FormatNumber(amount);
        // Nothing resets the tone, because the strip destroys its cards and makes new ones for the
        // next spin instead of refilling them.
        if (itemId == ItemId.Gem)
            Node.Find<Image>("card").Sprite = Kit.CardSprite(Tone.Go);
    }
}

public sealed class FragmentItem : RewardCard
{
    public const string Template = "View/ViewItem/chest_fragment";

    private Image itemImg => Node.Find<Image>("icon");

    public static Node Layout() => Layout<FragmentItem>("chest_fragment", Tone.Utility,
        Kit.Icon("icon", null, 0).At(2, 30),
        Kit.Text("lblNum", 38, 150).At(0, -54));

    public void SetupFragmentItem(int itemId, int amount)
    {
        itemImg.ShowAtNativeSize(ItemIcon.Of(itemId));
        numLbl.Text = FormattableString.Invariant($"+{amount}");
        // Skill fragments get a tone of their own; other items keep the one from Layout.
        if (ItemId.IsSkillFragment(itemId))
            Node.Find<Image>("card").Sprite = Kit.CardSprite(Tone.Royal);
    }
}
