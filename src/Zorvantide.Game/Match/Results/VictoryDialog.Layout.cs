/*
 * Lays out the victory screen from the pieces it shares with defeat in ResultKit, and adds the
 * reward track below and stars and confetti above. The stars pop in left, right and then middle,
 * by their delays of 0.2, 0.35 and 0.5.
 */
namespace Zorvantide.Game.Match;

public sealed partial class VictoryDialog
{
    public static Node Layout() => Kit.Celebration<VictoryDialog>("str_VictoryDialog_Title", Tone.Danger, ResultKit.Height,
    [
        ResultKit.Scene(Tone.Utility, Color.White,
            Effects.Sparkle("sparkle", 480, 420),
            Coin(-205, 130, 48, 0), Coin(-196, -70, 42, 0.4f), Coin(212, 70, 36, 0.7f), Coin(200, -84, 54, 0.2f)),
        .. ResultKit.Prizes(),
        RewardTrackPanel.Layout().At(0, -478).PoppingIn(0.3f),
        .. Buttons(ResultKit.ButtonsY),
    ]).Holding(
        Star(-124, 510, 108, 14, delay: 0.2f),
        Star(124, 510, 108, -14, delay: 0.35f),
        Star(0, 546, 156, 0, delay: 0.5f),
        Effects.Confetti("confetti").At(0, 330),
        Effects.ConfettiRain("rain"));

    private static Node Coin(float x, float y, float size, float phase) =>
        Kit.Icon("coin", Icons.Coin, size).At(x, y).With(new Bob(y: 9, phase: phase));

    /// <summary>
    /// The pulse is on the inner icon and the pop-in on the node around it, which keeps the two
    /// animations apart.
    /// </summary>
    private static Node Star(float x, float y, float size, float tilt, float delay) =>
        new Node("star", Kit.Icon("art", Icons.Star, size).With(new Pulse(0.04f, phase: delay)))
            .At(x, y).Rotated(tilt).PoppingIn(delay);
}
