namespace Zorvantide.Platform.Audio;

/// <summary>Where a path such as "Sound/Click" becomes a clip.</summary>
public static class SoundBank
{
    // PENDING: read the recipe for its length, and if Mixer.Current.HasDevice synthesise it off the main thread into Fill.
    public static AudioClip Load(string path) => new(Path.GetFileName(path), Mixer.SampleRate);
}
