/*
 * Builds two layers that start hidden: "guard", a dimmer with a bobbing cube for waiting, and
 * "show", a television scene with a tip, a countdown and a close button. AdInterlude finds them by
 * path and switches and fades each on its own, while CubeParade poses the cubes and the prize on
 * the screen.
 */
namespace Zorvantide.Game.Services;

public sealed partial class AdInterlude
{
    private const string Art = "Ui/Interlude/";

    /// <summary>
    /// Each layer has a Blocking node of its own, so either one alone keeps touches from what lies
    /// below.
    /// </summary>
    public static Node Layout() => Kit.Group(nameof(AdInterlude),
        Kit.Group("guard",
            Kit.Box("dimmer", Palette.Dimmer, Canvas.Width, Canvas.Height).Blocking(),
            Kit.Image("cube", Art + "cube_3").With(new Bob(y: 14, period: 0.8f)).With(new Sway(8, period: 1.6f))).Hidden(),
        Kit.Group("show",
            Kit.Backdrop("backdrop", Art + "backdrop").Blocking(),
            Kit.Rays("rays", 1500, Color.White.WithAlpha(0.22f)).At(0, 60),
            Kit.Text("str_AdInterlude_Title", 62, 500).Gold().At(0, 528).PoppingIn(),
            Television().At(0, 104).PoppingIn(0.05f),
            Kit.Panel("tip", Surface.Cream, 620, 200,
                Kit.Ribbon("title", "str_AdInterlude_TipTitle", Tone.Utility, 380, 72).At(0, 92),
                Kit.Prose("lblTip", 30, 560, 124).At(0, -8)).At(0, -424).PoppingIn(0.15f),
            Kit.Text("str_AdInterlude_Skip", 24, 640).Plain(Palette.Lilac).At(0, -574),
            Kit.RoundButton("btnClose", Icons.Close, Tone.Danger, 72).At(300, 580)).Hidden())
        .Sorted(SortingLayer.DialogAbove, order: 500).With<AdInterlude>();

    /// <summary>
    /// CubeParade sits on "screen" because it looks for "cubes" and "prize" below its own node.
    /// </summary>
    private static Node Television() => new Node("tv",
        Kit.Image("screen", Art + "scene").At(0, 4).With(new Mask { CornerRadius = 56 }).With<CubeParade>().Holding(
            Kit.Image("cloud", Art + "cloud").At(150, 130).With(new Bob(x: 30, y: 0, period: 9)),
            Kit.Image("wisp", Art + "cloud").Scaled(0.6f).At(-90, 84).With(new Bob(x: 22, y: 0, period: 7, phase: 0.5f)),
            new Node("prize",
                Kit.Rays("rays", 460, Palette.Cream),
                Kit.Icon("gift", "Icon/ui/gift_daily", 190).With(new Sway(7, period: 0.7f))).At(0, 70),
            new Node("cubes", [.. Enumerable.Range(0, 5).Select(Cube)]).At(0, -166)),
        Kit.Image("case", Art + "tv"),
        Kit.Bar("countdown", "fill", Tone.Go, 380, 52,
            Kit.Text("lblCountdown", 28, 340)).At(6, -264));

    /// <summary>
    /// The cubes stand 92 apart around the middle: index 0 at -184, 2 at 0 and 4 at 184. The pivot
    /// at the foot keeps a cube on the line when it is squashed.
    /// </summary>
    private static Node Cube(int index) => Kit.Image("cube", $"{Art}cube_{index}").Pivoted(0.5f, 0).At(92 * (index - 2), 0);
}
