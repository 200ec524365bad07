/*
 * Builds the laser as one node with three children for each of five strengths: a line named LV1 to
 * LV5 and the matching Start_ and Impact_ effects. Layout turns a colour's place in Colors into
 * its level, so reordering that list recolours the strengths. Parts derives widths, sizes and
 * rates from the level, while Stream and Flicker adapt shared emitters for it.
 */
using static Zorvantide.Game.Look.Fx;
using static Zorvantide.Game.Look.Hues;

namespace Zorvantide.Game.Combatants;

/// <summary>AlphaX's laser: a beam, a muzzle and an impact for each strength.</summary>
public static class LaserEffect
{
    private static readonly Color[] Colors = [Electric, Mint, Gold, Violet, Plasma];

    public static Node Layout() =>
        new Node("Laser_Character6", [.. Colors.SelectMany((color, i) => Parts(i + 1, color))]).Sorted(SortingLayer.Dialog);

    private static Node[] Parts(int level, Color color)
    {
        // Level 1 gives 0.7 and level 5 gives 1.3. Over the same range the beam widens from 11 to
        // 39, and bolts fly only from level 3, at rates of 4, 8 and 12.
        var size = 0.55f + 0.15f * level;
        return
        [
            new Node($"LV{level}").With(new LineRenderer { Color = color, Width = 4 + 7 * level, Throb = 0.16f }),
            Effect($"Start_LV{level}",
                Halo(color, size),
                Gathering("streak", 24, 80 * size, 0.2f).In(color, White) with { FacesTravel = true },
                Flicker("sparkle", 1.4f * size)),
            Effect($"Impact_LV{level}",
                Halo(color, 2.2f * size),
                Shock(color, 1.7f * size) with { Burst = 0, Rate = 2 + level },
                Stream(Shards("streak", 0, 150 * size).In(color, White), 14 + 8 * level),
                Stream(Shards("bolt", 0, 130 * size) with { Rotation = 90 }, 4 * Math.Max(level - 2, 0)),
                Flicker("burst", 0.95f * size).In(color),
                Flicker("burst", 0.6f * size).In(Cream) with { Spin = -300 },
                Flicker("sparkle", 1.5f * size)),
        ];
    }

    private static Emitter Stream(Emitter burst, float rate) => burst with { Rate = rate, Even = false };

    private static Emitter Flicker(string sprite, float size) =>
        Standing(sprite, 0.14f, size) with { PopIn = 0.1f, Grow = Curve.Wave(0.85f, 1.15f), Spin = 420 };
}
