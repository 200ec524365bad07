namespace Zorvantide.Platform.Audio;

/// <summary>A named stack of layers: an instrument, an effect, a few bars or a whole piece.</summary>
internal sealed class Recipe(string name, Settings settings)
{
    public string Name => name;

    public List<Layer> Layers { get; } = [];

    /// <summary>Seconds to a beat. Without a tempo of its own or from above, beats are seconds.</summary>
    public float? Beat { get; } = 60 / settings.Positive("tempo");

    // The rest counts only where the recipe is the whole sound.
    public bool IsMusic { get; } = settings.Flag("music");
    public float Loudness { get; } = settings.Number("loudness") ?? -17;
    public float? LoopBeats { get; } = settings.Positive("loop");
    public float Room { get; } = settings.Positive("room") ?? 0;
    public float Tail { get; } = settings.Positive("tail") ?? 0.5f;
}
