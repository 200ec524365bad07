namespace Zorvantide.Game.Foundation;

/// <summary>One pooled effect source, and the carrier of its wait for the end of the sound.</summary>
public sealed class SoundRoutiner : Component
{
    public AudioSource Source { get; } = new(Mixer.Current);
}
