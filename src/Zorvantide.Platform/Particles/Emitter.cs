namespace Zorvantide.Platform.Particles;

/// <summary>One layer of an effect: what is thrown, when and how. Lengths are pixels, angles degrees from the right.</summary>
/// <param name="Sprite">The sprite's content path.</param>
public sealed record Emitter(string Sprite)
{
    /// <summary>Seconds before anything is emitted.</summary>
    public float Delay { get; init; }

    /// <summary>Particles emitted at once when the delay is over.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, from the delay on, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 0.5f;

    /// <summary>The particle lives its life over and over, until the system stops.</summary>
    public bool Repeats { get; init; }

    /// <summary>Seconds in which a new particle springs up to its size, apart from <see cref="Grow"/>.</summary>
    public float PopIn { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>The size of the box around <see cref="Offset"/> in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts. With a negative speed it is drawn in from there.</summary>
    public Spread Radius { get; init; }

    public Spread Direction { get; init; } = Spread.AnyAngle;

    /// <summary>A burst shares <see cref="Direction"/> out evenly instead of drawing from it.</summary>
    public bool Even { get; init; }

    public Spread Speed { get; init; }

    /// <summary>How quickly the speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Pixels a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Pixels added to the position over the life.</summary>
    public Curve PathX { get; init; } = Curve.Zero;
    public Curve PathY { get; init; } = Curve.Zero;

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool InWorld { get; init; }

    /// <summary>Times the sprite's own size.</summary>
    public Spread Size { get; init; } = 1;
    public Vector2 Stretch { get; init; } = Vector2.One;
    public Curve Grow { get; init; } = Curve.One;

    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns the sprite's right side to where it is flying.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Flips a second about the upright axis, as of a coin or a wing.</summary>
    public float Flutter { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that it turns into over its life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Multiplies the colour's alpha; above 1 it makes up for a see-through start colour.</summary>
    public float Opacity { get; init; } = 1;
    public Curve Fade { get; init; } = Curve.Hold;
    public bool Additive { get; init; }

    /// <summary>When the last particle is born.</summary>
    internal float End => Rate > 0 ? Delay + Duration : Delay;

    /// <summary>The most particles that are alive at a time.</summary>
    internal int Capacity => Burst + (Rate > 0 ? (int)(Rate * Math.Min(Life.Max, Duration)) + 2 : 0);

    /// <summary>How many particles have been born by this time.</summary>
    internal long BornBy(double time) =>
        time < Delay ? 0 : Burst + (Rate > 0 ? (long)Math.Ceiling(Rate * Math.Min(time - Delay, Duration) - 1e-3) : 0);
}
