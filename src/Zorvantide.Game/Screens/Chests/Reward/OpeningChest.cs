/*
 * Animates the chest with two clips over one set of nodes. Rattle shows it shut, hides the prize
 * left from the last round and starts Rattling; Burst swaps in the open picture, shows the prize
 * and starts Bursting. The clips reach the nodes by the names in Layout, and Bursting starts the
 * light at 0.85, where Rattling leaves it, so a change to one of these usually needs the others.
 */
namespace Zorvantide.Game.Screens;

/// <summary>The chest under the strip. It drops in, rattles ever harder, and bursts open to let its prize rise.</summary>
public sealed class OpeningChest : Component
{
    private const float ChestScale = 1.42f, OpenScale = 1.25f, PrizeY = 318;

    /// <summary>
    /// The three bouts of shaking must not overlap: they run from 0.55 to 0.85, from 1.2 to 1.62
    /// and from 2 to 4.46.
    /// </summary>
    private static readonly Clip Rattling = new Clip(nameof(Rattling))
        .Y("icon_chest", (0, 150), (0.4f, 0, Ease.OutBounce))
        .Rotate("icon_chest", [(0, 0), .. Shake(0.55f, 4, 3), .. Shake(1.2f, 6, 5), .. Shake(2, 40, 7)])
        .Scale("icon_chest", (2, ChestScale), (3.6f, ChestScale * 1.1f))
        .Scale("light", (0, 0.35f), (3.4f, 0.85f));

    /// <summary>
    /// The last bout of shaking may still be running when the chest bursts, so the first key sets
    /// it upright. The scale starts at 1.42 * 1.25 = 1.775 and springs down to 1.25.
    /// </summary>
    private static readonly Clip Bursting = new Clip(nameof(Bursting))
        .Rotate("icon_chest", (0, 0))
        .Scale("icon_chest", (0, ChestScale * 1.25f), (0.7f, OpenScale, Ease.OutElastic))
        .Scale("light", (0, 0.85f), (0.3f, 1.25f, Ease.OutBack))
        .Y("prize/picture", (0, 150), (0.45f, PrizeY, Ease.OutBack))
        .Scale("prize/picture", (0, 0.2f), (0.45f, 1, Ease.OutBack));

    private Image iconChestImg => field ??= Node.Find<Image>("icon_chest");

    private Label chestlbl => field ??= Node.Find<Label>("lblChestName");

    private Node Prize => field ??= Node.Find("prize");

    /// <summary>The chest stands on the node's centre.</summary>
    public static Node Layout() => new Node("chest",
        Effects.Glow("light", 640).At(0, 190),
        new Node("icon_chest").With<Image>().Pivoted(0.5f, 0).Scaled(ChestScale),
        Kit.Image("ribbon", "Ui/Kit/ribbon_danger", 560, 92).At(0, -38),
        Kit.Text("lblChestName", 42, 430).At(0, -27),
        new Node("prize",
            new Node("picture",
                Kit.Glow("halo", 440, 440, Palette.Cream),
                Kit.Glow("core", 340, 340, Color.White),
                Kit.Icon("icon", null, 220).With(new Bob())),
            Effects.Sparkle("sparkle", 480, 420).At(0, 260)).Hidden(),
        Effects.StarBurst("burst", 300).At(0, 190).Hidden(),
        Effects.Confetti("confetti").At(0, 190).Hidden())
        .With(new ClipPlayer(Rattling, Bursting)).With<OpeningChest>();

    /// <summary>Every chest, shut and open, and every prize that may rise from one, at the sizes they are shown at.</summary>
    public void ReadyArt(ArtStore art, IEnumerable<Sprite> prizes)
    {
        foreach (var kind in ConfigManager.configGroupChest.records)
        {
            // The zooms repeat the clips' factors on ChestScale: Rattling swells the shut chest to
            // 1.1, and Bursting starts the open one at 1.25. Change them together.
            art.Ready(ItemIcon.Of(kind.idItem), iconChestImg.Node, zoom: 1.1f);
            art.Ready(kind.OpenIcon(), iconChestImg.Node);
            art.Ready(kind.OpenIcon(), iconChestImg.Node, zoom: 1.25f);
        }

        foreach (var prize in prizes)
            art.Ready(prize, Prize.Find<Image>("picture/icon"));
    }

    public void Rattle(ConfigGroupChestData kind)
    {
        chestlbl.Text = kind.Title();
        iconChestImg.ShowAtNativeSize(ItemIcon.Of(kind.idItem));
        ShowPrize(false);
        Node.Get<ClipPlayer>().Play(nameof(Rattling));
    }

    public void Burst(ConfigGroupChestData kind, ChestItemParam reward)
    {
        iconChestImg.ShowAtNativeSize(kind.OpenIcon());
        ShowPrize(true);
        Prize.Find<Image>("picture/icon").Sprite = ItemIcon.OfAmount(reward.idItem, reward.value);
        Node.Get<ClipPlayer>().Play(nameof(Bursting));
    }

    /// <summary>
    /// Gives swings + 2 keys, 0.06 apart, with a zero at each end so that the chest starts and
    /// finishes upright. Shake(0.55f, 4, 3) yields 0, -3, 3, -3, 3, 0.
    /// </summary>
    private static ClipKey[] Shake(float start, int swings, float degrees)
    {
        const float Swing = 0.06f;
        return [.. Enumerable.Range(0, swings + 2).Select(key =>
            new ClipKey(start + key * Swing, key == 0 || key > swings ? 0 : key % 2 == 0 ? degrees : -degrees))];
    }

    private void ShowPrize(bool isShown)
    {
        Prize.SetActive(isShown);
        Node.Find("burst").SetActive(isShown);
        Node.Find("confetti").SetActive(isShown);
    }
}
