/*
 * Builds the node tree of the skill level-up dialog, where Init finds its nodes by path. The empty
 * and the full stars are two rows in one place, so lighting a child of star_unlock covers the
 * empty star beneath it. The fragment bar and the two level panels share the hollow, and the bar
 * gives way once the first panel is in.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class SkillUpgradeDialog
{
    public static Node Layout() => Kit.Celebration<SkillUpgradeDialog>("str_SkillUpgradeDialog_Title", Tone.Go, height: 860,
        Kit.Showcase("scene", Tone.Royal, 528, 450, Effects.Sparkle("sparkle", 480, 380)).At(0, 190),
        new Node("star", Stars("star_lock", "Icon/ui/star_empty"), Stars("star_unlock", Icons.Star)).At(0, 66),
        Kit.Ribbon("name", "lblName", Tone.Utility, 480, 84).At(0, -36),
        Kit.Panel("hollow", Surface.Inset, 510, 270).At(0, -222),
        FragmentBarLayout(Kit.Icon("icon", null, 136).At(0, 100)).At(0, -314),
        new Node("attributes",
            Level("Current", Surface.Cream, Kit.Prose("lblContent", 28, 450, 70)).At(0, 68),
            Level("Upgrade", Surface.Plate, Kit.Text("lblContent", 28, 450, 70).Wrapped().WithMarkup()).At(0, -68),
            Kit.Icon("arrow", "Icon/ui/arrow_up", 54).Rotated(180).PoppingIn()).At(0, -222),
        new Node("icon",
            Kit.Icon("icon_skill", null, 220).With(new Pulse(0.03f)),
            new Node("Upgrade_fx",
                Effects.StarBurst("burst", reach: 240), Effects.Upgrade("arrows"), Effects.Confetti("confetti")))
            .At(0, 232));

    /// <summary>
    /// Subtracting 2 centres a row of five, from -164 to 164; a different MaxSkillLevel needs a
    /// different offset.
    /// </summary>
    private static Node Stars(string name, string sprite) => new(name,
        [.. Enumerable.Range(0, GameDefines.MaxSkillLevel)
            .Select(i => Kit.Icon("star", sprite, 76).At((i - 2) * 82, 0).PoppingIn())]);

    private static Node Level(string name, Surface surface, Node content) =>
        Kit.Panel(name, surface, 490, 112, content).PoppingIn();
}
