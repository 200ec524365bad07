/*
 * Builds a small button that pops in around the hero's portrait, and shows it only while the cost
 * has its fragments. Layout names the nodes, and Show later fills the portrait and the price by
 * those names, so the two must change together.
 */
namespace Zorvantide.Game.Match;

/// <summary>A short cut to a level-up, shown beside the hero once there are fragments enough.</summary>
public sealed class QuickUpgrade : Component
{
    public Button Button => Node.Find<Button>("btn_upgrade");

    public static Node Layout(string name) => new Node(name,
        Kit.Glow("glow", 220, 220, Palette.Cream).At(0, 20),
        Kit.Portrait("icon", 80).At(0, 34),
        Kit.Ring("ring", 80, gold: true).At(0, 34),
        Kit.Icon("arrow", "Icon/ui/arrow_up", 52).At(40, 62).With(new Bob(period: 0.9f)),
        LevelUpOffer.PriceButton(width: 140, height: 62).At(0, -34).Tuned<Button>(button => button.Padding = 8))
        .With<QuickUpgrade>().PoppingIn();

    public void Show(LevelCost cost, Sprite? icon)
    {
        Node.SetActive(cost.HasFragments);
        Node.Find<Image>("icon").Sprite = icon;
        LevelUpOffer.ShowPrice(Button, cost);
    }
}
