/*
 * Lays out the defeat screen from the pieces it shares with victory in ResultKit, under a rainy
 * sky with grey stars and a broken heart held above the panel.
 */
namespace Zorvantide.Game.Match;

public sealed partial class DefeatDialog
{
    public static Node Layout() => Kit.Celebration<DefeatDialog>("str_DefeatDialog_Title", Tone.Locked, ResultKit.Height,
    [
        ResultKit.Scene(Tone.Locked, Palette.Lilac,
            Rain(),
            Cloud(-160, 170, 1, 0), Cloud(170, 150, 0.85f, 0.5f), Cloud(20, 205, 0.9f, 0.25f)),
        .. ResultKit.Prizes(),
        .. Buttons(ResultKit.ButtonsY),
    ]).Holding(
        DullStar().At(-132, 504).Rotated(22).PoppingIn(0.2f),
        DullStar().At(132, 504).Rotated(-22).PoppingIn(0.35f),
        Kit.Image("heart", "Ui/Result/broken_heart").At(0, 526).PoppingIn(0.5f));

    private static Node DullStar()
    {
        var star = Kit.Icon("star", Icons.Star, 96);
        star.Grey = true;
        return star;
    }

    /// <summary>
    /// The phase shifts each cloud's sway, so that the three do not drift in step.
    /// </summary>
    private static Node Cloud(float x, float y, float scale, float phase) =>
        Kit.Image("cloud", "Ui/Result/cloud").At(x, y).Scaled(scale).With(new Bob(x: 14, y: 0, period: 6, phase));

    /// <summary>
    /// A drop travels its speed times its life, from 620 × 0.8 = 496 to 800 × 0.8 = 640, which
    /// takes it down through the 490 high scene.
    /// </summary>
    private static Node Rain() => new Node("rain").With(new ParticleSystem(Fx.Of("streak").In(Palette.Lilac) with
    {
        Rate = 46,
        Offset = new(50, 200),
        Area = new(620, 0),
        Direction = -102,
        Speed = (620, 800),
        Life = 0.8f,
        Size = (0.4f, 0.7f),
        Opacity = 0.6f,
        FacesTravel = true,
    }));
}
