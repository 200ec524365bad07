/*
 * Lists the emitter layers of the skill effects that play around the caster. Layout picks a method
 * by SkillIndex and wraps its array in a node, either directly or in a child node. Offsets are
 * measured from the feet, so body-centred layers are raised by Chest. Effects with a build-up take
 * their length from the shared time constants, so that the picture peaks when the rule applies.
 * The thorns and the armour are split into stages, and a later stage starts from the size at which
 * the earlier one left off.
 */
using static Zorvantide.Game.Look.Fx;
using static Zorvantide.Game.Look.Hues;

namespace Zorvantide.Game.Combatants;

// Skills that are shown on the caster.
public static partial class SkillEffects
{
    /// <summary>
    /// The second ripple starts at 0.35 s, half of the 0.7 given to each, so the two follow one
    /// another as a double pulse.
    /// </summary>
    private static Emitter[] Repair() =>
    [
        Ripple(Mint, 1.5f, 0.7f), Ripple(White, 1.3f, 0.7f).After(0.35f),
        One("beam", 1.3f).In(Mint).At(0, 110) with { Stretch = new(2.7f, 1), Fade = Curve.Swell },
        Rising("cross", 13, 150, 170).For(1).At(0, 20) with { Size = (0.55f, 1) },
        Scatter("twinkle", 12, 170, 190).For(1).At(0, Chest),
        Pop("gear", 1.1f, 1.2f).At(-70, 140) with { Spin = 260 },
        Pop("gear", 0.75f, 1.2f).At(-86, 104) with { Spin = -380 },
        Pop("wrench", 0.7f, 1.2f).At(76, 130) with { Rotation = 50, Spin = -80, PathY = Curve.Wave(-8, 8, 4) },
    ];

    /// <summary>
    /// The thorns start turned by 270 degrees and spin back at 270 / 1.3, about 208 degrees a
    /// second, so they stand upright exactly at ThornsGrowTime. They live 0.1 s longer, which
    /// covers the change to ThornsStand. Curve keys are fractions of that 1.4 s life: full size
    /// comes at 0.75, about 1.05 s.
    /// </summary>
    private static Emitter[] ThornsGrow() =>
    [
        Ripple(Dust, 1.5f), Puffs(Dust, 6, 90) with { Direction = (0, 180) },
        Gathering("needle", 34, 190, 0.4f).For(0.8f).At(0, Chest) with { Speed = -230, FacesTravel = true, Rotation = 180 },
        One("thorns", ThornsGrowTime + 0.1f).At(0, Chest) with
        {
            Grow = new((0, 0.1f), (0.3f, 0.7f), (0.6f, 1.08f), (0.75f, 1)),
            Fade = new((0, 0), (0.25f, 1)),
            Rotation = 270,
            Spin = -270 / ThornsGrowTime,
        },
    ];

    /// <summary>
    /// PopIn is 0 because ThornsGrow has already brought the thorns to scale 1; popping in again
    /// would make them shrink and regrow at the change. The slow spin keeps the same direction.
    /// </summary>
    private static Emitter[] ThornsStand() =>
    [
        Shock(Venom, 2).At(0, Chest), Twinkles(8, 170).At(0, Chest),
        Standing("thorns", 1.4f).At(0, Chest) with { PopIn = 0, Spin = -22, Grow = Curve.Wave(1, 1.04f) },
    ];

    /// <summary>
    /// The thorns swell from the scale at which they stood while they fade, and the debris starts
    /// 95 units out, near their rim. The closing At lifts the whole array to the chest.
    /// </summary>
    private static Emitter[] ThornsWither() => new[]
    {
        One("thorns", 0.3f) with { Grow = new((0, 1), (1, 1.25f)), Fade = Curve.Fall },
        Debris("needle", 16, 260) with { Radius = 95, Direction = Spread.AnyAngle },
        Debris("leaf", 10, 240).In(Cactus) with { Radius = 95, Direction = Spread.AnyAngle },
        Debris("flower", 4, 300) with { Radius = 95 },
    }.At(0, Chest);

    private static Emitter[] Armour() =>
    [
        Standing("dome", 1.8f, 0.95f).At(0, Chest) with { Grow = Curve.Wave(1, 1.03f), Fade = Curve.Wave(1, 0.7f) },
        Standing("shield", 1.8f, 0.62f).At(-70, 45) with { PathY = Curve.Wave(0, 8) },
        One("shield", 0.7f, 1.5f).At(0, Chest) with { Grow = Curve.Pop },
        Shock(Electric, 2).At(0, Chest), Ripple(Dust, 1.7f),
        Scatter("sparkle", 2, 190, 190).At(0, Chest),
    ];

    /// <summary>
    /// The dome begins at 0.95, its size in Armour, so that it seems to be the same one bursting.
    /// The shield halves leave at 115 and 65 degrees, 25 to either side of straight up, and gravity
    /// then pulls them down.
    /// </summary>
    private static Emitter[] ArmourBreaks() => new[]
    {
        One("dome", 0.25f, 0.95f) with { Grow = new((0, 1), (1, 1.3f)), Fade = Curve.Fall },
        Debris("confetti", 22, 380).In(Electric, White) with { Radius = 100, Direction = Spread.AnyAngle, Size = (0.7f, 1.3f) },
        One("shield_left", 0.8f) with { Direction = 115, Speed = 260, Gravity = 900, Spin = 80 },
        One("shield_right", 0.8f) with { Direction = 65, Speed = 260, Gravity = 900, Spin = -80 },
        Pop("sparkle", 2.4f, 0.25f),
    }.At(0, Chest);

    /// <summary>
    /// Turns on 0.4 s: hearts stop being emitted then, and the big heart, the mint ripple and the
    /// crosses begin. Layout uses these layers for both Croco_Effect and SpartanBoy_Healing, so a
    /// change shows in both.
    /// </summary>
    private static Emitter[] Drain() =>
    [
        Flash(Blood, 2.4f, 0.9f).At(0, Chest), Ripple(Mint, 1.4f).After(0.4f),
        Gathering("heart", 24, 170, 0.45f).For(0.4f).At(0, Chest),
        Pop("heart", 1.6f, 0.6f).At(0, Chest).After(0.4f) with { Gravity = -260 },
        Rising("cross", 16, 130, 150).For(0.4f).At(0, 40).After(0.4f),
    ];

    private static Emitter[] Glory() =>
    [
        Rays(Gold, 1.5f, 0.8f).At(0, Chest), Ripple(Blood, 1.7f), Twinkles(10, 170).At(0, Chest),
        Halo(Blood, 1.9f).At(0, Chest) with { Additive = true, Opacity = 0.45f },
        Standing("laurel", 1.6f, 1.1f).At(0, 42) with { PathY = Curve.Wave(0, 6) },
        Rising("heart", 3.5f, 170, 130).At(0, 50) with { Size = (0.45f, 0.65f) },
    ];

    private static Emitter[] ThirstySpear() =>
    [
        Halo(Blood, 1.5f) with { PopIn = 0, Additive = true },
        Scatter("heart", 36, 60, 60) with { InWorld = true, Life = (0.25f, 0.4f) },
    ];

    /// <summary>
    /// The maw lives RoarTime + 0.4 = 1.9 s, and its key at 0.8 falls at 1.52 s, just as the shocks
    /// start at 1.5. The keys are plain fractions, so they need retuning if RoarTime changes: at 2
    /// s the roar would fall at 2 / 2.4 = 0.83.
    /// </summary>
    private static Emitter[] Roar() =>
    [
        Ripple(Water, 1.6f), Spray(Water, 12, 520),
        Gathering("streak", 30, 180, 0.35f).In(Blood, White).For(RoarTime - 0.4f).At(0, Chest) with { FacesTravel = true },
        One("maw", RoarTime + 0.4f).At(0, Chest + 10) with
        {
            Grow = new((0, 0.2f), (0.2f, 0.7f), (0.74f, 0.85f), (0.8f, 1.3f), (1, 1.5f)),
            Fade = new((0, 0), (0.25f, 0.55f), (0.74f, 0.75f), (0.8f, 1), (1, 0)),
            PathX = Curve.Wave(-3, 3, 16),
        },
        .. new[] { Shock(Blood, 2.6f), Shock(White, 2).After(0.1f), Shards("streak", 14, 210).In(Blood) }
            .At(0, Chest).After(RoarTime),
    ];

    private static Emitter[] Rage() =>
    [
        Halo(Blood, 2).At(0, Chest) with { Opacity = 0.4f },
        .. new[] { -72, 72 }.Select(x => Rising("flame", 8, 36, 150).At(x, 15) with { Size = (0.5f, 0.9f), Life = 0.8f }),
        Rising("flame", 8, 130, 40) with { Life = 0.6f },
        Standing("rage", 0.5f, 0.9f).At(62, 165) with { Grow = Curve.Wave(0.85f, 1.15f) },
    ];
}
