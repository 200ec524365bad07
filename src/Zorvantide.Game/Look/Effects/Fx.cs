namespace Zorvantide.Game.Look;

/// <summary>The layers that effects are stacked from. Adjust one with <c>with</c>; sprites are named within "Effects".</summary>
public static class Fx
{
    /// <summary>One sprite, once.</summary>
    public static Emitter One(string sprite, float life, float size = 1) =>
        Of(sprite) with { Burst = 1, Life = life, Size = size };

    /// <summary>One sprite that springs up and stays, living through its curves once a period.</summary>
    public static Emitter Standing(string sprite, float period, float size = 1) =>
        One(sprite, period, size) with { Repeats = true, PopIn = 0.3f, Fade = Curve.One };

    public static Emitter Flash(Color color, float size, float life = 0.4f) =>
        One("glow", life, size).In(color) with { Grow = Curve.Expand, Fade = Curve.Flash, Additive = true };

    public static Emitter Halo(Color color, float size) =>
        Standing("glow", 1.6f, size).In(color) with { Grow = Curve.Wave(0.92f, 1.08f), Fade = Curve.Wave(0.6f, 0.9f) };

    public static Emitter Shock(Color color, float size, float life = 0.4f) =>
        One("shock", life, size).In(color) with { Grow = Curve.Expand, Fade = Curve.Flash, Rotation = Spread.AnyAngle };

    /// <summary>A shock wave that runs along the ground.</summary>
    public static Emitter Ripple(Color color, float size, float life = 0.5f) =>
        Shock(color, size, life) with { Stretch = new(1, 0.32f), Rotation = 0 };

    public static Emitter Rays(Color color, float size, float life = 0.5f) =>
        One("rays", life, size).In(color) with { Grow = Curve.Expand, Fade = Curve.Flash, Spin = 50 };

    /// <summary>A sprite that slams in and shrinks away.</summary>
    public static Emitter Pop(string sprite, float size, float life = 0.35f) =>
        One(sprite, life, size) with { Grow = Curve.Pop, Fade = Curve.One, Rotation = (-15, 15) };

    /// <summary>Sprites that shoot out point first, all around, and come to rest about <paramref name="reach"/> away.</summary>
    public static Emitter Shards(string sprite, int count, float reach) => Of(sprite) with
    {
        Burst = count,
        Even = true,
        Radius = reach / 5,
        Speed = (reach * 4, reach * 7),
        Drag = 6,
        Life = (0.3f, 0.45f),
        Size = (0.7f, 1.1f),
        FacesTravel = true,
    };

    /// <summary>Sprites that are flung up and tumble down.</summary>
    public static Emitter Debris(string sprite, int count, float speed) => Of(sprite) with
    {
        Burst = count,
        Direction = (5, 175),
        Even = true,
        Speed = (speed * 0.55f, speed),
        Drag = 1.2f,
        Gravity = 1000,
        Life = (0.6f, 0.85f),
        Size = (0.55f, 1),
        Rotation = Spread.AnyAngle,
        Spin = (-500, 500),
        Grow = Curve.Pop,
        Fade = Curve.One,
    };

    public static Emitter Spray(Color color, int count, float speed) =>
        Debris("drop", count, speed).In(color) with { FacesTravel = true, Rotation = 0, Spin = 0 };

    public static Emitter Puffs(Color color, int count, float reach) => Of("puff").In(color) with
    {
        Burst = count,
        Even = true,
        Radius = reach / 4,
        Speed = (reach * 2.5f, reach * 4),
        Drag = 4.5f,
        Gravity = -90,
        Life = (0.5f, 0.75f),
        Size = (0.6f, 1.05f),
        Rotation = Spread.AnyAngle,
        Spin = (-70, 70),
        Grow = Curve.Pop,
    };

    public static Emitter Twinkles(int count, float reach) => Of("twinkle") with
    {
        Burst = count,
        Even = true,
        Radius = (0, reach / 3),
        Speed = (reach * 1.5f, reach * 4),
        Drag = 4,
        Life = (0.4f, 0.7f),
        Size = (0.35f, 0.85f),
        Grow = Curve.Pop,
        Fade = Curve.One,
    };

    /// <summary>Sprites that keep appearing here and there in a box.</summary>
    public static Emitter Scatter(string sprite, float rate, float width, float height) => Of(sprite) with
    {
        Rate = rate,
        Area = new(width, height),
        Life = (0.6f, 1),
        Size = (0.4f, 0.8f),
        Grow = Curve.Swell,
        Fade = Curve.One,
    };

    /// <summary>Sprites that keep floating up from a box.</summary>
    public static Emitter Rising(string sprite, float rate, float width, float speed = 110) =>
        Scatter(sprite, rate, width, 40) with { Direction = 90, Speed = (speed * 0.7f, speed), Life = (0.9f, 1.2f), Sway = 6 };

    /// <summary>Sprites that keep being drawn in from a circle.</summary>
    public static Emitter Gathering(string sprite, float rate, float radius, float life = 0.5f) => Of(sprite) with
    {
        Rate = rate,
        Radius = radius,
        Speed = -radius * 0.85f / life,
        Life = life,
        Size = (0.5f, 0.9f),
        Fade = Curve.Swell,
    };

    public static Emitter Of(string sprite) => new($"Effects/{sprite}");

    public static Emitter In(this Emitter emitter, params Color[] colors) => emitter with { Colors = colors };

    public static Emitter At(this Emitter emitter, float x, float y) =>
        emitter with { Offset = emitter.Offset + new Vector2(x, y) };

    public static Emitter After(this Emitter emitter, float seconds) => emitter with { Delay = emitter.Delay + seconds };

    public static Emitter For(this Emitter emitter, float seconds) => emitter with { Duration = seconds };

    public static Emitter[] At(this Emitter[] emitters, float x, float y) => Array.ConvertAll(emitters, one => one.At(x, y));

    public static Emitter[] After(this Emitter[] emitters, float seconds) =>
        Array.ConvertAll(emitters, one => one.After(seconds));

    /// <summary>An effect that starts over each time it is shown, and hides itself if it comes to an end.</summary>
    public static Node Effect(string name, params Emitter[] layers) =>
        new Node(name).With(new ParticleSystem(layers) { HidesWhenDone = true });
}
