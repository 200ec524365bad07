using static Zorvantide.Game.Look.Fx;
using static Zorvantide.Game.Look.Hues;

namespace Zorvantide.Game.Combatants;

/// <summary>The pooled effects of the board. Each has its pivot at the centre of a cell, unless it says otherwise.</summary>
public static class BoardEffects
{
    /// <summary>A cube bursts. The two children are tinted with the cube's colour, at half alpha.</summary>
    public static Node CubeBurst() => new("CubeExplosion",
        Tinted("light",
            Flash(White, 1.5f, 0.45f) with { Opacity = 2 },
            One("tile_edge", 0.35f) with { Grow = new((0, 0.9f), (0.4f, 1.35f), (1, 1.5f)), Fade = Curve.Fall, Opacity = 2 }),
        Tinted("spark",
            Debris("chip", 5, 520) with { Life = (0.42f, 0.53f), Direction = Spread.AnyAngle, Area = new(36, 36), Opacity = 2 }),
        Tinted("shine",
            One("tile", 0.13f).In(Cream) with { Grow = new((0, 1), (1, 0.3f)), Fade = Curve.Hold },
            Pop("sparkle", 1.5f, 0.26f) with { Rotation = 0 },
            Twinkles(3, 150) with { Life = (0.4f, 0.53f), Even = false, Size = (0.4f, 1.1f) },
            Shards("dot", 5, 120).In(White, Gold) with { Size = (0.3f, 0.55f), Even = false }));

    /// <summary>A boss's block thuds onto the board.</summary>
    public static Node BossLanding() => Effect("BossLanding",
        One("tile_edge", 0.35f).In(Fire) with { Grow = new((0, 0.9f), (1, 1.8f)), Fade = Curve.Fall },
        Puffs(Dust, 8, 70) with { Radius = 34, Size = (0.35f, 0.6f) },
        Debris("rock", 4, 380) with { Size = (0.3f, 0.55f) });

    /// <summary>At the boss's feet.</summary>
    public static Node StompMark() => Effect("StompMark",
        One("crack", 0.9f, 2) with { Stretch = new(1, 0.3f), PopIn = 0.12f },
        Ripple(Fire, 2), Ripple(White, 1.5f).After(0.08f),
        Puffs(Dust, 3, 130).At(-40, 5) with { Direction = (160, 190), Size = (0.45f, 0.75f) },
        Puffs(Dust, 3, 130).At(40, 5) with { Direction = (-10, 20), Size = (0.45f, 0.75f) },
        Debris("rock", 6, 480) with { Size = (0.35f, 0.7f), Area = new(120, 0) });

    /// <summary>Bunnie's angel, who hovers up and to the right of a block and marks it with her wand.</summary>
    public static Node Angel()
    {
        const float X = -30, Y = -50;
        var bob = Curve.Wave(-3, 5);
        return Effect("Angel",
            Standing("tile_edge", 0.8f, 0.95f).In(Rose).At(X, Y).After(0.3f) with { Fade = Curve.Wave(1, 0.45f) },
            Twinkles(5, 70),
            Standing("wings", 1.2f, 0.85f).At(0, -2) with { PathY = bob, Flutter = 3 },
            Standing("angel", 1.2f, 0.85f) with { PathY = bob },
            Scatter("twinkle", 5, 56, 56).At(X, Y) with { Size = (0.25f, 0.5f) });
    }

    /// <summary>A marked block cracks, for the two seconds before it goes.</summary>
    public static Node Shatter() => Effect("Shatter",
        Flash(Rose, 1.3f),
        One("glow", 2, 1).In(Cream) with { Fade = new((0, 0), (1, 0.9f)), Additive = true },
        One("crack", 2, 0.6f) with { Grow = new((0.3f, 0.45f), (0.35f, 0.75f), (0.65f, 0.75f), (0.7f, 1)), Fade = Curve.One },
        Debris("dot", 0, 220).In(Cream, Rose).For(1.5f) with { Rate = 8, Even = false, Life = 0.5f, Size = (0.3f, 0.6f) });

    /// <summary>A marked block goes up in stars.</summary>
    public static Node SkillExplosion() => Effect("SkillExplosion",
        Flash(Rose, 2), Puffs(Rose, 6, 60) with { Size = (0.4f, 0.65f) }, Shock(White, 1),
        Debris("star", 5, 480) with { Size = (0.35f, 0.65f) }, Pop("sparkle", 1.9f, 0.3f), Twinkles(4, 100));

    private static Node Tinted(string name, params Emitter[] layers) => new Node(name).With(new ParticleSystem(layers));
}
