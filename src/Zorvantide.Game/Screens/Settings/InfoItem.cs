/*
 * Shows a titled value on a small panel. SetupInfo stores the title id and the value as given, and
 * OnUpdateText turns them into text, so calling it again is enough after a change of language.
 */
namespace Zorvantide.Game.Screens;

/// <summary>One statistic of the settings: a title and a value, which may itself be a text id.</summary>
public sealed class InfoItem : BaseItemView
{
    public const string Template = "View/ViewItem/StatItem";

    private Label titlelbl = null!, numberlbl = null!;
    private string titleStr = "", numStr = "";

    public static Node Layout() => Kit.Panel("StatItem", Surface.Cream, 324, 134,
        Kit.Icon("icon", null, 90).At(-96, -8),
        Kit.Ink("txtTitle", 22, 292).At(0, 47),
        Kit.Text("lblNum", 46, 196, 78).Gold().At(48, -8)).With<InfoItem>();

    public void SetupInfo(string titleId, string value)
    {
        (titleStr, numStr) = (titleId, value);
        // The node takes the title's id as its name in place of "StatItem".
        Node.Name = titleId;
        OnUpdateText();
    }

    public override void OnUpdateText()
    {
        var texts = LocalizeManager.Instance;
        titlelbl.Text = texts.GetTextById(titleStr);
        // Only a value that is a text id is looked up, and any other is shown unchanged.
        numberlbl.Text = Localization.IsId(numStr) ? texts.GetTextById(numStr) : numStr;
    }

    protected override void OnCreate()
    {
        titlelbl = Node.Find<Label>("txtTitle");
        numberlbl = Node.Find<Label>("lblNum");
    }
}
