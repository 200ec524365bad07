/*
 * Builds the six weathers as hidden children, each with one particle system made of a few layers.
 * Their order is the index that Setup takes, so Volcano is 3, and a weather added in the middle
 * would shift those after it. Drifting, Embers and Fireflies fill in shared settings, and a "with"
 * at the call replaces single settings afterwards.
 */
using static Zorvantide.Game.Look.Fx;
using static Zorvantide.Game.Look.Hues;

namespace Zorvantide.Game.Combatants;

public sealed partial class BackgroundEffect
{
    /// <summary>It belongs between the arena's backdrop and the board.</summary>
    public static Node Layout() => new Node("BackgroundEffect",
        Weather("Meadow",
            Drifting("leaf", 2.4f, -62, 75).In(Rose, White, Venom)
                with
            { Size = (0.45f, 0.8f), Spin = (-120, 120), Flutter = 0.8f },
            Drifting("butterfly", 0.5f, 25, 45).In(Gold, White, Rose)
                with
            { Flutter = 6, Rotation = -25, PathY = Curve.Wave(0, 26, 4) }),
        Weather("Desert",
            Drifting("wisp", 3, 0, 260).In(Cream, White) with { Life = (1.4f, 2), Size = (0.7f, 1.3f), Sway = 0, Opacity = 0.6f },
            Drifting("dot", 26, -4, 340).In(Dust, Cream) with { Life = 1.5f, Size = (0.15f, 0.35f), PathY = Curve.Wave(0, 14) }),
        Weather("Peaks",
            Drifting("dot", 20, -100, 60) with { Size = (0.25f, 0.55f) },
            Drifting("snowflake", 5, -104, 95) with { Size = (0.5f, 0.95f), Spin = (-60, 60) }),
        Weather("Volcano",
            Rising("puff", 1.5f, 20, 26).In(Smoke).At(-15, 920) with { Life = 4, Size = (0.4f, 0.7f), Opacity = 0.55f },
            Rising("bubble", 3, 720, 8).In(Gold),
            Embers("glow", 6, (0.2f, 0.4f)),
            Embers("dot", 14, (0.2f, 0.5f))),
        Weather("Forest",
            Scatter("sparkle", 3, 720, 170).At(0, 1020) with { Life = (1.2f, 2), Size = (0.15f, 0.35f) },
            Fireflies(5, 320),
            Fireflies(7, 1100).At(0, 500)),
        Weather("Beach",
            Scatter("sparkle", 7, 720, 330).At(0, 300) with { Size = (0.2f, 0.45f) },
            Drifting("bubble", 5, 90, 60) with { Size = (0.3f, 0.95f) })).With<BackgroundEffect>();

    /// <summary>
    /// Each weather starts hidden, since Setup is what switches one on.
    /// </summary>
    private static Node Weather(string name, params Emitter[] layers) =>
        new Node(name).Hidden().With(new ParticleSystem(layers) { Prewarm = 12 });

    /// <summary>
    /// Spreads the two plain numbers into ranges: 6 either side of the direction, and 0.7 to 1.2
    /// times the speed. The butterfly's 25 and 45 become 19 to 31 and 31.5 to 54.
    /// </summary>
    private static Emitter Drifting(string sprite, float rate, float direction, float speed) =>
        Scatter(sprite, rate, Canvas.Width + 100, Canvas.Height + 100) with
        {
            Direction = (direction - 6, direction + 6),
            Speed = (speed * 0.7f, speed * 1.2f),
            Life = (4, 6),
            Sway = 14,
            Grow = Curve.One,
            Fade = Curve.Swell,
        };

    /// <summary>
    /// The glow and dot layers of the volcano differ only in sprite, rate and size, so a change
    /// here reaches both.
    /// </summary>
    private static Emitter Embers(string sprite, float rate, Spread size) => Rising(sprite, rate, Canvas.Width, 170) with
    {
        Colors = [Gold, Fire],
        Area = new(Canvas.Width, 380),
        Life = (3, 7),
        Size = size,
        Sway = 16,
        EndColor = Blood,
        Additive = true,
    };

    /// <summary>
    /// Keeps Drifting's life and speed range, 11.2 to 19.2 for a speed of 16, but replaces the
    /// narrow direction with any angle. The height limits the area, which lets Forest place two
    /// separate swarms.
    /// </summary>
    private static Emitter Fireflies(float rate, float height) => Drifting("firefly", rate, 90, 16) with
    {
        Colors = [Venom, Cream, Electric],
        Area = new(Canvas.Width, height),
        Direction = Spread.AnyAngle,
        Grow = Curve.Wave(0.6f, 1.1f, 3),
        Additive = true,
    };
}
