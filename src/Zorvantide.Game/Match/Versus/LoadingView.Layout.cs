/*
 * Builds the versus screen: the enemy's side in the upper half, the player's in the lower, with
 * speed lines, an impact burst, the "vs" sign and a flash between them. Both sides come from one
 * helper and use the same child names, so a lookup has to go through "enemy" or "player" first.
 * The motion is left to the LoadingViewAnimation on the last node.
 */
namespace Zorvantide.Game.Match;

public sealed partial class LoadingView
{
    private const float FigureScale = 1.65f;

    /// <summary>
    /// The two sets of speed lines mirror each other: opposite positions, and directions half a
    /// turn apart (18 + 180 = 198). The boss stands on the same spot as the enemy hero's feet.
    /// </summary>
    public static Node Layout() => Kit.View<LoadingView>(
        Kit.Backdrop("BG", "Ui/Backdrop/versus"),
        SpeedLines("rushEnemy", direction: 18).At(-420, 220),
        SpeedLines("rushPlayer", direction: 198).At(420, -220),
        Side("enemy", Tone.Danger, feet: new(130, 226), card: new(-190, 350)).Holding(
            new Node("boss").At(130, 226).Scaled(1.35f).With(new SkeletonView(BossDataBinding.Figure, "Idle1"))),
        Side("player", Tone.Utility, feet: new(-140, -480), card: new(190, -300)),
        new Node("impact").With(new ParticleSystem(Fx.After(
        [
            Fx.Shock(Hues.White, 6, 0.6f), Fx.Shards("streak", 20, 380).In(Hues.Gold, Hues.White), Fx.Debris("star", 10, 900),
            Fx.Halo(Hues.Gold, 4), Fx.Scatter("twinkle", 10, 420, 300),
        ], LoadingViewAnimation.Impact))),
        new Node("vs", Kit.Image("art", "Ui/Versus/vs").With(new Pulse(0.04f, period: 0.7f))),
        Kit.Box("flash", Color.White, Canvas.Width, Canvas.Height),
        new Node("animation").With(new LoadingViewAnimation()));

    /// <summary>
    /// Places everything from two anchors. For the enemy, feet at y 226 put the pedestal at 192,
    /// and a card at y 350 puts the portrait at 394 and the plate at 274. The ring is gold for
    /// Tone.Utility, which is the player's side.
    /// </summary>
    private static Node Side(string name, Tone tone, Vector2 feet, Vector2 card) => Kit.Group(name,
        Kit.Pedestal().At(feet.X, feet.Y - 34).Scaled(0.9f),
        HeroView.Layout("hero").At(feet.X, feet.Y).Scaled(FigureScale),
        Kit.Portrait("Image", 170).At(card.X, card.Y + 44),
        Kit.Ring("ring", 170, gold: tone == Tone.Utility).At(card.X, card.Y + 44),
        Kit.Card("plate", tone, 290, 84).At(card.X, card.Y - 76),
        Kit.Text("lblName", 38, 256).At(card.X, card.Y - 70));

    /// <summary>
    /// Changes a copy of the "streak" effect. At 1300 to 1900 a second for 0.7 seconds, a streak
    /// covers about 910 to 1330 units, and at a rate of 14 some ten are alive at once.
    /// </summary>
    private static Node SpeedLines(string name, float direction) => new Node(name).With(new ParticleSystem(Fx.Of("streak") with
    {
        Rate = 14,
        Area = new(0, 380),
        Direction = direction,
        Speed = (1300, 1900),
        Life = 0.7f,
        Stretch = new(4, 0.6f),
        Opacity = 0.35f,
        FacesTravel = true,
    }));
}
