/*
 * Holds what the shop's chest tiles have in common. A subclass finds its own nodes in SetupChest
 * and then calls the base, which stores the kind, fills in the pictures and calls the virtual
 * OnUpdateText. Open is the shared way to the reward view, and Layout sets a subclass's controls
 * into the common panel.
 */
namespace Zorvantide.Game.Screens;

/// <summary>A kind of chest in the shop: its name and picture, and the way to what it may hold.</summary>
public abstract class ChestTile : BaseItemView
{
    /// <summary>Followed by the kind's <c>typeChest</c>.</summary>
    public const string Template = "View/ViewItem/ChestItemType";
    public const float Height = 428;

    protected const float CaptionY = -92, ButtonY = -152, ButtonWidth = 300, ButtonHeight = 78;

    private Label nameChestLbl = null!;

    protected static DataAPIManager Player => DataAPIManager.Instance;

    /// <summary>
    /// Null until SetupChest has run, and set nowhere else.
    /// </summary>
    protected ConfigGroupChestData cfGroupChest { get; private set; } = null!;

    public virtual void SetupChest(ConfigGroupChestData kind)
    {
        cfGroupChest = kind;
        nameChestLbl = Node.Find<Label>("title/txtContent");
        Node.Find<Image>("window/sky/colour").Sprite = kind.Sky();
        Node.Find<Image>("icon_chest").ShowAtNativeSize(ItemIcon.Of(kind.idItem));
        // The phase grows by 0.3 with each id, so tiles side by side don't bob in step.
        Node.Find("icon_chest").With(new Bob(y: 4, period: 2.4f, phase: kind.id * 0.3f));
        OnUpdateText();
    }

    public override void OnUpdateText() => nameChestLbl.Text = cfGroupChest.Title();

    protected static Node Layout<T>(params ReadOnlySpan<Node> children) where T : ChestTile, new() =>
        Kit.Panel(typeof(T).Name, Surface.Cream, 336, Height,
            Kit.Showcase("window", Tone.Go, 312, 268).At(0, 68),
            Kit.Icon("icon_chest", null, 0).At(0, 42).Scaled(0.9f),
            new Node("title", Kit.Text("txtContent", 30, 288)).At(0, 170),
            Kit.RoundButton("btn_info", Icons.Info, Tone.Utility, 54).At(126, -36))
            .Holding(children).With<T>();

    /// <summary>"x1 chest", "x7 chests".</summary>
    protected static string Chests(int count) => LocalizeManager.Instance.Format(
        count > 1 ? "str_ChestView_Chestx10" : "str_ChestView_Chestx1", FormattableString.Invariant($"x{count}"));

    /// <summary>Takes one chest from the player and spins for its reward.</summary>
    protected void Open(ChestItemParam chestItemParam)
    {
        // The chest is taken before the view changes, because the view counts the chests still
        // owned to decide whether to offer another.
        cfGroupChest.TakeOne();
        ViewManager.Instance.SwithView(ViewIndex.ChestRandomView, chestItemParam);
        cfGroupChest.ReportOpened();
    }

    protected void OnInfo() =>
        DialogManager.Instance.ShowDialog(DialogIndex.InfoChestDialog, new InfoChestParam { data = cfGroupChest });
}
