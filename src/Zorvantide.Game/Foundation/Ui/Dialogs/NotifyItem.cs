/*
 * Fills one notice panel. Init must run before ReadyArt and Setup, which use the labels and images
 * that it finds.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>An achievement's icon, name and reward on a notice.</summary>
public sealed class NotifyItem : BaseItemDialog
{
    private Label titleLbl = null!, valueLbl = null!;
    private Image iconItemImg = null!, m_iconAchievement = null!;
    private string? name;

    public void Init()
    {
        titleLbl = Node.Find<Label>("lblName");
        valueLbl = Node.Find<Label>("coin/lblNum");
        iconItemImg = Node.Find<Image>("coin/icon_coin");
        m_iconAchievement = Node.Find<Image>("icon/icon");
    }

    public void ReadyArt(ArtStore art, Sprite iconAchievement, Sprite iconItem)
    {
        art.Ready(iconAchievement, m_iconAchievement);
        art.Ready(iconItem, iconItemImg);
    }

    public void Setup(string name, int value, Sprite iconAchievement, Sprite iconItem)
    {
        // Kept so that OnUpdateText can assign the text id again when the language changes; it
        // must be stored before the call below.
        this.name = name;
        OnUpdateText();
        valueLbl.Text = $"+{GameUtils.FormatNumber(value)}";
        m_iconAchievement.Sprite = iconAchievement;
        iconItemImg.Sprite = iconItem;
        // The size comes from the sprite, so this has to follow its assignment.
        iconItemImg.SetNativeSize();
    }

    public override void OnUpdateText() => titleLbl.TextId = name;
}
