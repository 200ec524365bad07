/*
 * Builds three cards side by side, each with its states present at once: ready, which holds the
 * unlocked and lock faces, and complete. ShowCards switches between them by path and fills in the
 * prize, while the countdown writes complete/lblTime. The faces share their frame, title and medal
 * through Face and Medal, so a change there reaches all of them.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class TournamentItem
{
    private const float Width = 220, Height = BattleView.PanelHeight, FaceY = 8.5f, Radius = 25;
    /// <summary>
    /// The art is a little smaller than the card, 220 - 8 = 212 wide, and FaceY lifts it off the
    /// centre.
    /// </summary>
    private const float FaceWidth = Width - 8, FaceHeight = Height - 25;

    public static Node Layout() => Kit.Group("Tournament",
        Card(0, "str_TournamentItem_Easy", "Icon/ui/medal_easy", Tone.Go),
        Card(1, "str_TournamentItem_Normal", "Icon/ui/medal_normal", Tone.Utility),
        Card(2, "str_TournamentItem_Hard", "Icon/ui/medal_hard", Tone.Danger)).With<TournamentItem>();

    /// <summary>
    /// Card names a node and CardOf finds it through this one method, so the two stay in step.
    /// Index 0 is easy.
    /// </summary>
    private static string CardName(int index) => FormattableString.Invariant($"tournament_{index}");

    /// <summary>
    /// Cards are 220 wide and 230 apart, which leaves gaps of 10: index 0, 1 and 2 give x = -230, 0
    /// and 230. Only the unlocked face has a play button, and its prize icon has no sprite until
    /// ShowCards sets one.
    /// </summary>
    private static Node Card(int index, string title, string medal, Tone tone) => new Node(CardName(index),
        Kit.Group("ready",
            Face("unlocked", tone, title, Medal(medal).With(new Bob(y: 3, period: 2.6f)),
                Kit.Box("prize", Palette.Outline.WithAlpha(0.4f), 160, 44, cornerRadius: 22).At(0, -40),
                Kit.Icon("icon_money", null, 72).At(-42, -36),
                Kit.Text("times", 28, 24, text: "×").At(12, -40),
                Kit.Text("lblCoin", 32, 52).Left().At(48, -39),
                Kit.Button("btn_play", "str_BattleView_Play", Tone.Warm, 184, 72).At(0, -103),
                Effects.Glimmer("glimmer", FaceWidth, FaceHeight, Radius).At(0, FaceY)),
            Face("lock", Tone.Locked, title, Medal(medal).Faded(0.45f),
                Kit.Icon("icon_lock", Icons.Lock, 72).At(0, -8),
                Kit.Text("str_TournamentItem_Locked", 23, 190, 84).Wrapped().At(0, -94))),
        Face("complete", Tone.Reward, title, Medal(medal),
            Kit.Tick("tick").At(58, 10),
            Kit.Text("str_TournamentItem_Completed", 26, 190).At(0, -38),
            Kit.Ink("str_TournamentItem_NewIn", 20, 190).At(0, -72),
            Kit.Pill("timer", Palette.Ink, 188, 46, Kit.Icon("clock", Icons.Clock, 38).At(-71, 0)).At(0, -112),
            Kit.Text("lblTime", 26, 136).At(19, -111))).Sized(Width, Height).At((index - 1) * 230, 0);

    /// <summary>
    /// The rays, at 420, are larger than the art node, so the mask cuts them to its rounded
    /// corners. A locked face dims them to an alpha of 0.25 instead of 0.75.
    /// </summary>
    private static Node Face(string name, Tone tone, string title, params ReadOnlySpan<Node> children) =>
        Kit.Card(name, tone, Width, Height,
            new Node("art", Kit.Rays("rays", 420, Color.White.WithAlpha(tone == Tone.Locked ? 0.25f : 0.75f)).At(0, 30))
                .Sized(FaceWidth, FaceHeight).At(0, FaceY).With(new Mask { CornerRadius = Radius }),
            Kit.Text(title, 34, 190).At(0, 134)).Holding(children);

    private static Node Medal(string sprite) => Kit.Icon("medal", sprite, 128).At(0, 50);
}
