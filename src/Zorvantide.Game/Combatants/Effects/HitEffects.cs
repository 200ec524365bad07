/*
 * Builds the node of each hit effect from a list of particle emitters. Layout asks Layers for the
 * recipe of an index and wraps it in a hidden child. Six of the nine heroes build their light hit
 * on Smack and their heavy one on Wallop, which contains a larger Smack, so a change to Smack
 * shows in both. Chicky uses Blast instead, and Sharker and Smush list their layers directly.
 */
using static Zorvantide.Game.Look.Fx;
using static Zorvantide.Game.Look.Hues;

namespace Zorvantide.Game.Combatants;

/// <summary>What a weapon does where it lands. The first child is the effect; it hides itself.</summary>
public static class HitEffects
{
    /// <summary>
    /// The effect must remain the first child, because FXManager hides effect[0]. The root carries
    /// the enum name.
    /// </summary>
    public static Node Layout(FXIndex index) => new(index.ToString(), Effect("hit", Layers(index)).Hidden());

    /// <summary>A ball of fire and smoke, about 200 pixels across at size 1.</summary>
    public static Emitter[] Blast(float size) =>
    [
        Flash(Fire, 2.8f * size),
        Puffs(Smoke, 8, 110 * size).After(0.06f),
        Shock(Cream, 1.9f * size),
        Shards("fireball", 5, 50 * size) with { Size = (0.5f * size, 0.7f * size), Grow = Curve.Pop, Life = (0.4f, 0.55f) },
        Pop("fireball", 1.15f * size, 0.45f),
        Shards("streak", 10, 150 * size).In(Gold, White),
    ];

    /// <summary>
    /// Each index needs its own case; COUNT or an unknown value throws. Two dots unpack a helper's
    /// array into the recipe, and At or After on such a call applies to the whole array: Chicky's
    /// heavy hit sets a second, smaller blast to one side, 0.14 later. A "with" changes only the
    /// emitter it follows.
    /// </summary>
    private static Emitter[] Layers(FXIndex index) => index switch
    {
        FXIndex.Autobot_123 => [.. Smack(Electric, 1), Shards("bolt", 4, 90) with { Rotation = 90 }, Debris("nut", 6, 520)],
        FXIndex.Autobot_45 =>
        [
            .. Wallop(Electric), Shards("bolt", 8, 160) with { Rotation = 90, Size = (1, 1.5f) },
            Debris("nut", 8, 660), Debris("gear", 6, 600),
        ],
        FXIndex.Castuky_123 => [Puffs(Dust, 5, 80), .. Smack(Gold, 0.9f), Shards("needle", 9, 120)],
        FXIndex.Castuky_45 =>
        [
            Puffs(Dust, 8, 140), .. Wallop(Cactus), Shards("needle", 18, 190) with { Size = (1, 1.4f) },
            Debris("flower", 5, 600), Pop("badge", 1.2f, 0.5f) with { Spin = 360 },
        ],
        FXIndex.Chicky_123 => [.. Blast(0.8f), Feathers(6, 420)],
        FXIndex.Chicky_45 =>
            [Rays(Gold, 2), .. Blast(1.3f), .. Blast(0.6f).At(-70, 40).After(0.14f), Feathers(14, 700)],
        FXIndex.BigBoar_123 => [Puffs(Dust, 6, 90), .. Smack(Fire, 1.05f), Debris("rock", 6, 500), Dizzy(3)],
        FXIndex.BigBoar_45 =>
        [
            Puffs(Dust, 10, 160), .. Wallop(Fire), Pop("crack", 1.8f, 0.6f),
            Debris("rock", 12, 700) with { Size = (0.7f, 1.4f) }, Dizzy(6),
        ],
        FXIndex.Croco_123 => [.. Smack(Mint, 1), .. Claws(0.8f), Debris("bone", 4, 500)],
        FXIndex.Croco_45 => [.. Wallop(Mint), .. Claws(1.4f), Debris("bone", 7, 660), Debris("tooth", 8, 620)],
        FXIndex.Bunnie_123 => [.. Smack(Rose, 0.9f), Debris("star", 6, 500), Twinkles(8, 130)],
        FXIndex.Bunnie_45 =>
        [
            .. Wallop(Rose), Debris("confetti", 24, 720) with { Colors = Party }, Debris("star", 10, 660),
            Pop("wings", 2, 0.6f), Pop("star", 1.6f, 0.6f), Twinkles(14, 200),
        ],
        FXIndex.SpartanBoy_123 => [.. Smack(Blood, 0.9f), Cut(Cream, 40, 1.2f), Shards("streak", 8, 130).In(Gold)],
        FXIndex.SpartanBoy_45 =>
        [
            .. Wallop(Blood), Shards("flame", 9, 130) with { Rotation = 90 },
            Cut(Cream, 40, 2), Cut(White, -40, 2).After(0.09f), Twinkles(8, 190),
        ],
        FXIndex.Sharker_123 => [Flash(Water, 2), Pop("splat", 0.95f).In(Water), Spray(Water, 10, 540), Bubbles(7, 110)],
        FXIndex.Sharker_45 =>
        [
            Rays(Electric, 1.7f), Shock(Water, 2.3f), Pop("splat", 1.6f, 0.45f).In(Water), Pop("splat", 0.9f).After(0.05f),
            Spray(Water, 22, 760) with { Size = (0.8f, 1.4f) }, Bubbles(14, 190),
        ],
        FXIndex.Smush_123 => [Puffs(Violet, 5, 90), Pop("splat", 0.95f, 0.45f).In(Venom), Spray(Venom, 9, 500)],
        FXIndex.Smush_45 =>
        [
            Flash(Venom, 3.4f), Puffs(Violet, 10, 160), Pop("splat", 1.55f, 0.55f).In(Venom), Spray(Venom, 16, 700),
            Debris("mushroom", 5, 600), Pop("skull", 1.8f, 0.7f) with { Gravity = -200 },
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such hit effect."),
    };

    /// <summary>
    /// The size scales the flash, the burst, the sparkle and the reach of the streaks together, but
    /// not their number. At Wallop's 1.35 the flash is 2.97 and the streaks reach 162.
    /// </summary>
    private static Emitter[] Smack(Color color, float size) =>
    [
        Flash(color, 2.2f * size), Pop("burst", size, 0.22f).In(color), Pop("sparkle", 1.5f * size, 0.2f),
        Shards("streak", 8, 120 * size),
    ];

    /// <summary>
    /// The white shock comes first and the smaller coloured one 0.1 later, so the two rings stay
    /// apart.
    /// </summary>
    private static Emitter[] Wallop(Color color) =>
        [Rays(color, 1.8f), Shock(White, 2.3f), Shock(color, 1.7f).After(0.1f), .. Smack(color, 1.35f)];

    /// <summary>
    /// The stretch narrows the slash to 0.6 of its height without changing its length. SpartanBoy's
    /// heavy hit crosses two of these, at 40 and -40 degrees.
    /// </summary>
    private static Emitter Cut(Color color, float degrees, float size) =>
        Pop("slash", size, 0.32f).In(color) with { Rotation = degrees, Stretch = new(1, 0.6f) };

    /// <summary>
    /// Range takes a start and a count, so i is -1, 0 and 1. At size 1.4 the cuts sit at x -36.4, 0
    /// and 36.4 and y 10, 0 and -10. Adding 1 to i keeps the first delay at 0, with the others at
    /// 0.04 and 0.08.
    /// </summary>
    private static Emitter[] Claws(float size) =>
        [.. Enumerable.Range(-1, 3).Select(i => Cut(White, 55, size).At(26 * size * i, -10 * i).After(0.04f * (i + 1)))];

    /// <summary>
    /// The speed is only the start of the burst: drag slows the feathers, and a gravity of 170,
    /// against 500 for the stars of Dizzy, lets them sink slowly.
    /// </summary>
    private static Emitter Feathers(int count, float speed) =>
        Debris("feather", count, speed) with { Drag = 4, Gravity = 170, Life = (0.9f, 1.3f), Spin = (-90, 90), Sway = 12 };

    /// <summary>
    /// Only the number of stars tells a light hit from a heavy one, 3 against 6; speed and size
    /// stay the same.
    /// </summary>
    private static Emitter Dizzy(int count) => Debris("star", count, 420) with { Size = (0.5f, 0.7f), Gravity = 500 };

    /// <summary>
    /// Borrows the motion of Puffs and replaces its picture. The sprite is set directly on the
    /// emitter, so it is written with its folder, unlike the bare names given to the helpers.
    /// </summary>
    private static Emitter Bubbles(int count, float reach) =>
        Puffs(White, count, reach) with { Sprite = "Effects/bubble", Spin = 0 };
}
