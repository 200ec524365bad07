/*
 * Turns the random draws made at a particle's birth into a colour and a placement for any later
 * moment. The constructor does all the drawing; ColorIn and PlaceIn then compute from Age and
 * change nothing. The owner advances Age and passes the same emitter each time, since its curves
 * and rates are not stored here.
 */
namespace Zorvantide.Platform.Particles;

/// <summary>What a particle drew at its birth. All else follows from its age, so a frame only has to count.</summary>
internal struct Particle
{
    private const float SwaysPerSecond = 0.45f;

    public float Age;
    public float Life;

    private Vector2 origin, velocity;
    private float size, rotation, spin, phase;
    private Color color;

    /// <param name="place">Its share of the way through an even burst.</param>
    public Particle(Emitter emitter, Random random, float place, Vector2 centre)
    {
        var degrees = emitter.Even ? emitter.Direction.At(place) : emitter.Direction.Draw(random);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var inArea = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * emitter.Area;
        origin = centre + emitter.Offset + inArea + new Vector2(cos, sin) * emitter.Radius.Draw(random);
        velocity = new Vector2(cos, sin) * emitter.Speed.Draw(random);
        Life = emitter.Life.Draw(random);
        size = emitter.Size.Draw(random);
        rotation = emitter.Rotation.Draw(random);
        spin = emitter.Spin.Draw(random);
        phase = random.NextSingle();
        color = emitter.Colors[random.Next(emitter.Colors.Count)];
    }

    /// <summary>
    /// Wraps, so a repeating particle runs its curves again: age 1.25 with life 0.5 gives 0.5.
    /// Travel, sway and spin use the whole age and do not wrap.
    /// </summary>
    private readonly float Progress => Age % Life / Life;

    public readonly Color ColorIn(Emitter emitter, Color tint)
    {
        var shown = tint * (emitter.EndColor is { } end ? Color.Lerp(color, end, Progress) : color);
        // The cap comes before the fade: alpha 0.5 with opacity 3 is held at 1, and a fade of 0.5
        // then gives 0.5, not 0.75.
        return shown.WithAlpha(Math.Min(shown.A * emitter.Opacity, 1) * emitter.Fade.At(Progress));
    }

    /// <summary>From the sprite's pixels to the system's.</summary>
    public readonly Matrix3x2 PlaceIn(Emitter emitter)
    {
        var slowed = MathF.Exp(-emitter.Drag * Age);
        // The integral of a speed that decays exponentially. Drag 2 at age 0.5 gives about 0.32
        // seconds' worth of travel; zero drag would divide by zero, so it takes the plain age.
        var travel = emitter.Drag > 0 ? (1 - slowed) / emitter.Drag : Age;
        var position = origin + velocity * travel + new Vector2(
            emitter.PathX.At(Progress) + emitter.Sway * MathF.Sin(MathF.Tau * (phase + SwaysPerSecond * Age)),
            emitter.PathY.At(Progress) - emitter.Gravity * Age * Age / 2);

        var turn = float.DegreesToRadians(rotation + spin * Age);
        if (emitter.FacesTravel) turn += MathF.Atan2(velocity.Y * slowed - emitter.Gravity * Age, velocity.X * slowed);

        var scale = emitter.Stretch * size * emitter.Grow.At(Progress);
        if (Age < emitter.PopIn) scale *= Ease.OutBack.Apply(Age / emitter.PopIn);
        // Keeps at least a fifth of the width, so the sprite does not vanish when edge-on.
        if (emitter.Flutter > 0) scale.X *= 0.2f + 0.8f * Math.Abs(MathF.Cos(MathF.PI * (phase + emitter.Flutter * Age)));

        var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn);
        place.Translation = position;
        return place;
    }
}
