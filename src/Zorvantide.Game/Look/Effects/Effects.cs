using static Zorvantide.Game.Look.Fx;
using static Zorvantide.Game.Look.Hues;

namespace Zorvantide.Game.Look;

/// <summary>Effects for rewards and celebrations. Each plays when it is shown; a burst hides itself when it is over.</summary>
public static class Effects
{
    /// <summary>Stars that keep twinkling in a box.</summary>
    public static Node Sparkle(string name, float width, float height, float rate = 7) => Effect(name,
        Scatter("twinkle", rate, width, height),
        Scatter("dot", rate, width, height).In(White, Gold));

    /// <summary>A breathing light with turning rays, to put behind a prize.</summary>
    public static Node Glow(string name, float diameter, Color? color = null) => Effect(name,
        Halo(color ?? Gold, diameter / 128),
        Standing("rays", 3, diameter / 220).In(color ?? Cream) with { Spin = 14, Opacity = 0.8f },
        Standing("rays", 3, diameter / 300) with { Spin = -9, Opacity = 0.5f });

    /// <summary>A bang of confetti.</summary>
    public static Node Confetti(string name) => Effect(name, Bang("confetti", 70), Bang("streamer", 16), Twinkles(10, 260));

    /// <summary>Confetti that keeps falling over the whole screen; it belongs at the screen's centre.</summary>
    public static Node ConfettiRain(string name) => Effect(name, Rain("confetti", 16), Rain("streamer", 3));

    /// <summary>A fountain of "coin", "gem" or "fragment".</summary>
    public static Node CoinBurst(string name, string sprite = "coin", int count = 14, float speed = 620) => Effect(name,
        Flash(Gold, speed / 280),
        Debris(sprite, count, speed)
            with
        { Direction = (25, 155), Life = (0.8f, 1.1f), Size = (0.7f, 1), Spin = (-200, 200), Flutter = 3 },
        Twinkles(8, speed / 4));

    /// <summary>A flash with stars, for the moment when something is won or opened.</summary>
    public static Node StarBurst(string name, float reach = 180) => Effect(name, Fanfare(reach));

    /// <summary>A light that drops stars behind it as it is moved.</summary>
    public static Node Comet(string name) => new Node(name)
        .With(new TrailRenderer(0.3f) { Color = Gold, Width = 22 })
        .With(new ParticleSystem(
            Scatter("twinkle", 40, 36, 36) with { InWorld = true, Gravity = 160, Life = (0.35f, 0.6f) },
            Halo(Gold, 1),
            Standing("star", 1) with { Spin = 400 }));

    /// <summary>Rockets' bursts, one after another, in a box. Each dies, and so pops, just as the next lights up.</summary>
    public static Node Fireworks(string name, float width, float height) => Effect(name,
        Scatter("firework", 1.2f, width, height) with
        {
            Colors = Party,
            Life = 0.9f,
            Size = (0.8f, 1.4f),
            Grow = Curve.Expand,
            Fade = Curve.Hold,
            Gravity = 60,
            Rotation = Spread.AnyAngle,
        }).With<SoundFirework>();

    /// <summary>Light that gathers for a moment and then bursts into rising arrows.</summary>
    public static Node Upgrade(string name, float holdSeconds = 0.45f)
    {
        var arrows = Rising("arrow_up", 22, 240, 260).For(0.6f).At(0, -70);
        var light = One("glow", holdSeconds * 1.5f, 2.4f).In(Cream) with { Grow = Curve.Expand, Fade = Curve.Swell };
        var burst = new ParticleSystem([.. Fanfare(200), arrows]) { PlaysOnEnable = false };
        var hold = new ParticleSystem(Gathering("streak", 60, 190, 0.3f).In(Gold, White) with { FacesTravel = true })
        {
            SubEmitters = [burst],
        };

        // The root's own light ends before the trigger could come round a second time.
        return new Node(name, new Node("hold").With(hold), new Node("burst").With(burst))
            .With(new ParticleSystem(light))
            .With(new UpgradeFXTrigger { hold = hold, m_interval = holdSeconds });
    }

    /// <summary>A shine that sweeps across a box every few seconds.</summary>
    public static Node Glimmer(string name, float width, float height, float cornerRadius = 20, float delay = 0) =>
        new Node(name, Kit.Image("shine", "Effects/shine", height * 0.45f, height))
            .Sized(width, height).With(new Mask { CornerRadius = cornerRadius }).With(new GlimmerUI { delay = delay });

    /// <summary>Shows a group of effects and plays each from its start, also those that have hidden themselves.</summary>
    public static void Replay(this Node group)
    {
        group.SetActive(true);
        foreach (var effect in group.Children)
            effect.Reactivate();
    }

    private static Emitter[] Fanfare(float reach) =>
    [
        Flash(Gold, reach / 50, 0.6f), Rays(Cream, reach / 100, 0.7f), Shock(White, reach / 80, 0.5f),
        Shards("streak", 14, reach).In(Gold, White), Debris("star", 8, reach * 3.4f), Twinkles(12, reach),
    ];

    private static Emitter Bang(string sprite, int count) => Paper(sprite) with
    {
        Burst = count,
        Direction = (10, 170),
        Speed = (300, 1500),
        Drag = 3,
        Gravity = 210,
        Life = (1.6f, 2.6f),
    };

    private static Emitter Rain(string sprite, float rate) => Paper(sprite) with
    {
        Rate = rate,
        Offset = new(0, Canvas.Height / 2 + 30),
        Area = new(Canvas.Width, 0),
        Direction = -90,
        Speed = (190, 300),
        Life = 5,
    };

    private static Emitter Paper(string sprite) => Of(sprite) with
    {
        Colors = Party,
        Size = (0.7f, 1.1f),
        Rotation = Spread.AnyAngle,
        Spin = (-240, 240),
        Flutter = 3,
        Sway = 16,
    };
}
