/*
 * Builds the node tree of the skill panel, which the other half of the class searches by path.
 * Names such as "icon/lblName", "star/star_unlock" and "next/crown" must therefore stay in step
 * with those lookups. The two rows come from one helper, so the same code can fill either of them.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class SkillItem
{
    private const float RowWidth = 644, StarStep = 34;

    public static Node Layout() => Kit.Panel("Skills", Surface.Cream, BattleView.PanelWidth, BattleView.PanelHeight + 8,
        new Node("icon",
            Kit.Icon("icon_skill", null, 84),
            Kit.Ink("lblName", 30, 226).Left().At(164, 19)).At(-206, 118),
        new Node("star", Stars("star_lock", "Icon/ui/star_empty"), Stars("star_unlock", Icons.Star)).At(-139, 98),
        LevelUpOffer.FragmentBar(width: 204, Kit.Icon("icon", null, 70).At(-104, 0)).At(220, 118),
        Row("current", "str_BattleView_Current", Palette.Utility, height: 96, textWidth: 612).At(0, 22),
        Row("next", "str_BattleView_Next", Palette.Go, height: 112, textWidth: 440).At(0, -88)
            .Holding(
                Kit.Icon("crown", "Icon/ui/crown", 92).At(230, 0),
                LevelUpOffer.PriceButton(width: 160, height: 84).At(230, -2))).With<SkillItem>();

    /// <summary>
    /// Both strips use the same offsets (0, 34, 68 and so on), so each filled star shares its place
    /// with an empty one. Child index equals star number.
    /// </summary>
    private static Node Stars(string name, string sprite) => new(name,
        [.. Enumerable.Range(0, GameDefines.MaxSkillLevel).Select(star => Kit.Icon("star", sprite, 36).At(star * StarStep, 0))]);

    private static Node Row(string name, string caption, Color color, float height, float textWidth)
    {
        // Positions count from the centre: 16 pixels in from the edge at -322 gives -306.
        const float Left = 16 - RowWidth / 2;
        float headY = height / 2 - 25;
        return Kit.Panel(name, Surface.Inset, RowWidth, height,
            Kit.Pill("caption", color, 124, 34, Kit.Text(caption, 21, 106)).At(Left + 60, headY),
            Kit.Text("lblCooldown", 21, 300).Plain(Palette.SoftInk).Left().At(Left + 284, headY),
            Kit.Prose("lblContent", 23, textWidth, height - 46).Left().At(Left + textWidth / 2, -19));
    }
}
