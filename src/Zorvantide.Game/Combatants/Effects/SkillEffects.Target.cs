/*
 * Lists the emitter layers of the skill effects that play on the other side. Layout picks a method
 * by SkillIndex and wraps its array in a node whose pivot is at the victim's feet. Bite,
 * Bombardment and Toadstools act out a build-up and time their layers backwards from a shared
 * moment of impact, by delays or by curve keys that are fractions of a layer's life. Layers that
 * must stay together repeat the same offset or come from one base emitter.
 */
using static Zorvantide.Game.Look.Fx;
using static Zorvantide.Game.Look.Hues;

namespace Zorvantide.Game.Combatants;

// Skills that are shown on the other side.
public static partial class SkillEffects
{
    /// <summary>
    /// Seconds from the start of the bombardment. FirstShell is when a shell lands, not when it is
    /// fired, so firing starts ShellFlight earlier, at 1.24. Finale is a fixed number that must
    /// stay behind the last shell: 11 shells at 0.2 s end at 3.6.
    /// </summary>
    private const float FirstShell = 1.4f, ShellFlight = 0.16f, Finale = 3.85f;

    // It hovers to one side, since the upper hero has no room overhead.
    private const float SaucerX = 112, SaucerY = 160;

    /// <summary>
    /// The twinkle and the streaks share the point (32, 88), the tip of the fuse, so move them
    /// together. The spray's burst is 0 and its rate 18, which makes a steady trickle of sparks.
    /// </summary>
    private static Emitter[] Bomb() =>
    [
        Ripple(Dust, 0.9f), Puffs(Dust, 5, 60),
        Standing("bomb", 0.6f, 0.8f).At(0, 51) with { Grow = Curve.Wave(1, 1.04f) },
        Standing("twinkle", 0.2f, 0.7f).At(32, 88) with { Grow = Curve.Wave(0.8f, 1.2f), Spin = 500 },
        Spray(Gold, 0, 200).At(32, 88) with { Sprite = "Effects/streak", Rate = 18, Even = false, Life = 0.3f, Size = 0.4f },
    ];

    // The bomb lies a unit to the left of its victim.
    private static Emitter[] BombBlast() =>
    [
        Rays(Gold, 2.2f).At(20, 50), .. HitEffects.Blast(1.3f).At(20, 50), .. HitEffects.Blast(1).At(100, Chest).After(0.12f),
        Debris("rock", 9, 700).At(0, 40).In(Smoke),
    ];

    private static Emitter[] Bite()
    {
        // Snap is the bite as a fraction of the jaws' life, 1.5 / 1.9 = 0.79, which puts the
        // closing key exactly at BiteTime. The path's keys must stay in ascending order, so Snap -
        // 0.04 has to exceed 0.6; that holds while BiteTime is above about 0.72. Both are
        // constants, which lets the static Jaw use them.
        const float Life = BiteTime + 0.4f, Snap = BiteTime / Life;
        return
        [
            Jaw("jaw_bottom", -1), Jaw("jaw_top", 1),
            Spray(Electric, 0, 160).At(0, Chest) with { Rate = 8, Duration = 1, Even = false, Area = new(150, 20) },
            .. new[] { Shock(White, 2.2f), Shards("streak", 12, 190), Debris("heart", 6, 560) }.At(0, Chest).After(BiteTime),
        ];

        // Two hungry snaps at the air, a wide yawn, and the bite.
        static Emitter Jaw(string sprite, float side) => One(sprite, Life).At(0, Chest - 26 + 30 * side) with
        {
            PopIn = 0.25f,
            Fade = new((0.9f, 1), (1, 0)),
            PathY = new(
                (0, 10 * side), (0.14f, 42 * side), (0.22f, 18 * side), (0.34f, 42 * side), (0.42f, 18 * side),
                (0.6f, 50 * side), (Snap - 0.04f, 56 * side), (Snap, -4 * side), (Snap + 0.04f, 3 * side)),
        };
    }

    private static Emitter[] Bombardment()
    {
        // Stay is 4.35 s. The saucer's path holds still until 0.9 of it, about 3.9 s, so it flies
        // off just after the finale.
        const float Stay = Finale + 0.5f, Shelling = Shells * ShellInterval;
        // Both impact layers are copies of this one, so they share area and timing. With no burst
        // and a rate of 1 / 0.2 = 5 a second for 2.2 s, each shows one hit per shell.
        var impact = Pop("burst", 1).At(0, 55).After(FirstShell).For(Shelling) with
        {
            Burst = 0,
            Rate = 1 / ShellInterval,
            Area = new(120, 90),
        };
        // Plasma leaves at twice the shell rate and lives only for ShellFlight, covering 850 *
        // 0.16 = 136 units before it vanishes as the impacts begin.
        return
        [
            One("reticle", Finale).At(0, Chest - 15)
                with { Spin = 90, Grow = new((0, 2), (0.16f, 1.1f)), Fade = new((0, 0), (0.1f, 1)) },
            Flash(Plasma, 1.2f, FirstShell - 0.7f).At(SaucerX, SaucerY - 28).After(0.7f) with { Fade = Curve.Swell },
            Of("plasma").At(SaucerX - 10, SaucerY - 25) with
            {
                Rate = 2 / ShellInterval,
                Duration = Shelling,
                Delay = FirstShell - ShellFlight,
                Life = ShellFlight,
                Direction = (-160, -120),
                Speed = 850,
                FacesTravel = true,
            },
            impact with { Size = (0.5f, 0.7f), Colors = [Plasma, Electric] },
            impact with { Sprite = "Effects/fireball", Size = (0.45f, 0.65f) },
            One("saucer", Stay, 0.8f).At(SaucerX, SaucerY) with
            {
                Rotation = -14,
                PathX = new((0, -760), (0.08f, -140), (0.14f, 14), (0.18f, 0), (0.9f, 0), (0.93f, -24), (1, 620)),
                Sway = 10,
                PathY = Curve.Wave(0, 7, 6),
                Fade = Curve.One,
            },
            .. HitEffects.Blast(1.1f).At(0, 70).After(Finale),
            Shock(Plasma, 2.6f).At(0, 70).After(Finale),
        ];
    }

    private static Emitter[] Critical() =>
    [
        Rays(Blood, 2.1f), Shock(Blood, 2.6f), Shards("tooth", 10, 170) with { Rotation = 90, Size = (1, 1.4f) },
        Pop("maw", 0.85f, 0.5f), Pop("rage", 1.1f, 0.6f).At(80, 60),
    ];

    private static Emitter[] Toadstools()
    {
        (float X, float Y, float Size)[] ring =
            [(-78, 24, 0.8f), (80, 26, 0.9f), (-52, 6, 1.05f), (50, 2, 0.75f), (4, -6, 0.65f)];
        // The mushrooms come up from the last spot to the first, at 0.55, 0.75, 0.95, 1.15 and
        // 1.35 s, so the first completes the ring at SproutTime with the puffs. Past seven spots
        // the delay would turn negative. Their cycles differ by 0.1 so that they don't pulse in
        // step.
        return
        [
            Gathering("dot", 30, 150, 0.6f).In(Venom, Violet).For(SproutTime - 0.6f).At(0, 30) with { Size = (0.6f, 1.1f) },
            One("splat", SproutTime + 0.4f, 1.2f).In(Violet)
                with { Stretch = new(1, 0.25f), Grow = Curve.Expand, Opacity = 0.8f },
            Puffs(Venom, 7, 100).At(0, 15).After(SproutTime) with { Direction = (0, 180) },
            .. ring.Select((spot, i) => Standing("mushroom", 0.9f + 0.1f * i, spot.Size).At(spot.X, spot.Y) with
            {
                Delay = SproutTime - 0.2f * i,
                Grow = Curve.Wave(1, 1.1f),
            }),
            Rising("bubble", 5, 170, 100).In(Venom, Violet).At(0, 25).After(SproutTime),
        ];
    }

    private static Emitter[] PoisonCloud() =>
    [
        Ripple(Venom, 1.6f), Puffs(Violet, 7, 120).At(0, 50) with { Opacity = 0.9f },
        Puffs(Venom, 6, 80).At(0, 50).After(0.08f) with { Opacity = 0.85f },
        Spray(Venom, 8, 480).At(0, 40),
        Pop("skull", 1.5f, 0.9f).At(0, 80) with { Direction = 90, Speed = 90, Sway = 8 },
    ];
}
