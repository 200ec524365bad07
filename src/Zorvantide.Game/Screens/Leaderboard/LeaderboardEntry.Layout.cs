/*
 * Builds the node trees for the rows of the ranked and boss boards and for the player's own row.
 * Listed rows differ only in the score pill they are given, while the own row carries both pills.
 * Node names such as number/lblNum and avatar/frame_gold are the paths that Init looks up, so a
 * rename has to be made in both places.
 */
namespace Zorvantide.Game.Screens;

public partial class LeaderboardEntry
{
    public const string RankedTemplate = "View/ViewItem/slot_ranked", BossTemplate = "View/ViewItem/slot_boss";
    public const float RowHeight = 92;

    private const float RowWidth = 652, FaceY = 7;

    public static Node RankedLayout() => Listed("slot_ranked", Trophies());

    public static Node BossLayout() => Listed("slot_boss", Damage());

    public static Node MineLayout(float width) => Kit.Card("main_user", Tone.Go, width, 100,
        Number(Kit.Text("lblNum", 34, 80)).At(-276, FaceY),
        Avatar(64).At(-190, FaceY),
        Kit.Text("lblName", 32, 264).Left().At(-6, FaceY),
        Trophies(),
        Damage()).With<LeaderboardEntry_Mine>();

    private static Node Listed(string name, Node score) => Kit.Panel(name, Surface.Cream, RowWidth, RowHeight,
        Number(Kit.Ink("lblNum", 34, 80)).At(-276, FaceY),
        Avatar(58).At(-190, FaceY),
        Kit.Ink("lblName", 30, 264).Left().At(-6, FaceY),
        score).With<LeaderboardEntry>();

    /// <summary>
    /// Label and medal share one spot, and SetRank shows one of them: rank 2 gets the medal, rank 4
    /// the number.
    /// </summary>
    private static Node Number(Node label) => new("number", label, Kit.Icon("medal", null, 68));

    private static Node Avatar(float diameter) => new("avatar",
        Kit.Portrait("icon", diameter),
        Kit.Ring("frame_normal", diameter, gold: false),
        Kit.Ring("frame_gold", diameter, gold: true));

    private static Node Trophies() => Score("trophy", Icons.Trophy);

    private static Node Damage() => Score("damage", Icons.Swords);

    /// <summary>
    /// Either pill lands on the same spot, so the own row has to hide one, as its SetType does.
    /// </summary>
    private static Node Score(string name, string icon) => Kit.Pill(name, Palette.Well, 160, 48,
        Kit.Icon("icon", icon, 58).At(-68, 0),
        Kit.Text("lblNum", 28, 106).At(16, 0)).At(230, FaceY);
}
