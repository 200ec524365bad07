/*
 * Puts the cost of a level-up on screen: fragments on a bar, price on a button. The static
 * builders create nodes under the names that Show and ShowPrice look up, and ShowPrice also serves
 * a button without a bar.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Shows a <see cref="LevelCost"/> on a <see cref="FragmentBar"/> and a <see cref="PriceButton"/>.</summary>
public sealed class LevelUpOffer(Node fragmentBar, Button button)
{
    /// <summary>What a bar at the top level reads, the same in every language.</summary>
    public const string Max = "MAX";

    public static Node FragmentBar(float width, Node icon) =>
        Kit.Bar("fragment", "progress", Tone.Utility, width, 42, Kit.Text("lblFragment", 26, width - 60), icon);

    public static Node PriceButton(float width, float height)
    {
        // Sizes follow the height. At 300 by 100 the icon is 56 wide with margins of 18, so its
        // centre is at -104; the label gets the remaining 208, centred at 28.
        float icon = height * 0.56f, margin = height * 0.18f;
        return Kit.Button("btn_upgrade", Tone.Go, width, height,
            Kit.Icon("icon_coin", null, icon).At(margin + (icon - width) / 2, height * 0.08f),
            Kit.Text("lblPrice", height * 0.42f, width - icon - 2 * margin).At(icon / 2, height * 0.08f));
    }

    /// <summary>A price in either currency.</summary>
    public static void ReadyPrices(ArtStore art, Button button)
    {
        foreach (int currency in (int[])[ItemId.Coin, ItemId.Gem])
            art.Ready(ItemIcon.Of(currency), button.Node.Find<Image>("icon_coin"));
    }

    public static void ShowPrice(Button button, LevelCost cost)
    {
        button.Node.Find<Image>("icon_coin").Sprite = ItemIcon.Of(cost.Currency);
        button.Node.Find<Label>("lblPrice").Text = GameUtils.FormatNumber(cost.Price);
    }

    public void Show(LevelCost cost)
    {
        // The top level gives a full bar and skips the division; below it, 3 of 12 fragments fill
        // 0.25.
        fragmentBar.Find<Image>("progress").FillAmount = cost.IsAtMax ? 1 : (float)cost.Fragments / cost.FragmentsNeeded;
        fragmentBar.Find<Label>("lblFragment").Text = cost.IsAtMax
            ? Max
            : $"{GameUtils.FormatNumber(cost.Fragments)}/{GameUtils.FormatNumber(cost.FragmentsNeeded)}";
        button.Node.SetActive(!cost.IsAtMax);
        // Only fragments decide this. Money is checked in LevelCost.Request, so a player short of
        // it can still press and be offered an exchange.
        button.Interactable = cost.HasFragments;
        ShowPrice(button, cost);
    }
}
