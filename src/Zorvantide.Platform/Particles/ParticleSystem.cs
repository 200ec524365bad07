namespace Zorvantide.Platform.Particles;

/// <summary>Plays emitters together, later ones in front. It starts over whenever it is enabled.</summary>
public sealed class ParticleSystem(params Emitter[] emitters) : Graphic
{
    private const float PrewarmStep = 0.1f;

    private readonly ParticleLayer[] layers = Array.ConvertAll(emitters, emitter => new ParticleLayer(emitter));
    private double time;
    private bool isStarted;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>What its particles are drawn with.</summary>
    public IEnumerable<Sprite> Sprites => layers.Select(layer => layer.Sprite);

    /// <summary>Deactivates the node when the last particle has gone.</summary>
    public bool HidesWhenDone { get; init; }

    /// <summary>Seconds that have already passed when it starts, for weather that was always there.</summary>
    public float Prewarm { get; init; }

    /// <summary>Systems that play when <see cref="TriggerSubEmitter"/> says so.</summary>
    public IReadOnlyList<ParticleSystem> SubEmitters { get; init; } = [];

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color StartColor { get => Color; set => Color = value; }

    /// <summary>Started, and neither stopped nor at its end.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount
    {
        get
        {
            var count = 0;
            foreach (var layer in layers) count += layer.Count;
            return count;
        }
    }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Clear();
        IsPlaying = isStarted = true;
        for (var passed = 0f; passed < Prewarm; passed += PrewarmStep) Advance(PrewarmStep);
    }

    /// <summary>Emits no more; the particles in the air live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void TriggerSubEmitter(int index) => SubEmitters[index].Play();

    public override void Draw(Painter painter)
    {
        foreach (var layer in layers) layer.Draw(painter, Color);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Clear();

    // Late, so that an effect which is shown and then placed in one frame is born where it was placed.
    protected override void LateUpdate()
    {
        if (!isStarted) return;
        var hasMore = Advance(Clock.DeltaTime);
        if (hasMore || ParticleCount > 0) return;
        IsPlaying = isStarted = false;
        if (HidesWhenDone) Node.SetActive(false);
    }

    private bool Advance(float seconds)
    {
        time += seconds;
        var hasMore = false;
        foreach (var layer in layers)
        {
            layer.Age(seconds, mayRepeat: IsPlaying);
            if (!IsPlaying) continue;
            layer.EmitUpTo(time, Node);
            hasMore |= time < layer.End;
        }

        return hasMore;
    }

    private void Clear()
    {
        (time, IsPlaying, isStarted) = (0, false, false);
        foreach (var layer in layers) layer.Rewind();
    }
}
