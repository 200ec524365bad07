namespace Zorvantide.Game.Match;

/// <summary>What a hit of the finishing swipe looks like: a slash, a squashed opponent and flying coins.</summary>
public sealed class SwipeEffects : Component
{
    /// <summary>Bursts are taken in turn, so that a flurry of hits does not cut the coins in the air short.</summary>
    private const int BurstCount = 8;

    private const float FigureScale = 2.1f;

    private static readonly Clip Hit = new Clip(nameof(Hit))
        .Track("charUI", static (figure, squash) => figure.Scale = new Vector2(1 + squash, 1 - squash) * FigureScale,
            (0, 0.2f), (0.1f, -0.1f), (0.2f, 0.04f), (0.3f, 0))
        .Scale("lblCoin", (0, 1.5f), (0.25f, 1, Ease.OutBack))
        .Scale("purse", (0, 1.25f), (0.25f, 1, Ease.OutBack));

    private int hits;

    public static Node Figure() => new Node("charUI").Scaled(FigureScale);

    public static Node Bursts() => new("Effect_coin", [.. Enumerable.Range(0, BurstCount).Select(_ => Burst())]);

    public void Play(SwipeDirection direction)
    {
        var burst = Node.Find("Effect_coin")[hits++ % BurstCount];
        burst.At(Rng.Cosmetic.Between(-40, 40), Rng.Cosmetic.Between(-70, 70));
        burst.Scaled(direction == SwipeDirection.Right ? 1 : -1, 1).Reactivate();
        Node.Get<ClipPlayer>().Play(Hit.Name);
    }

    protected override void OnCreate() => Node.Add(new ClipPlayer(Hit));

    private static Node Burst() => Fx.Effect("burst",
        Fx.Flash(Hues.Gold, 3.5f, 0.25f),
        Fx.Pop("burst", 1.5f, 0.22f),
        Fx.One("streak", 0.25f, 2) with { Stretch = new(6, 1), Rotation = (-25, 25), Grow = Curve.Expand, Fade = Curve.Flash },
        Fx.Shards("streak", 8, 240).In(Hues.Gold, Hues.White),
        Fx.Debris("star", 3, 800),
        Fx.Debris("coin", 6, 1050) with { Direction = (15, 110), Life = 1.2f, Size = 1.3f, Gravity = 1700, Flutter = 3 })
        .Hidden();
}
