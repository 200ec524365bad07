namespace Zorvantide.Platform.Audio;

/// <summary>A recipe that is played as a whole. Its length is known without synthesising it.</summary>
public sealed class Sound
{
    private const int DeepestNesting = 16;

    private readonly RecipeBook book;

    internal Sound(RecipeBook book, string name)
    {
        (this.book, Name, Recipe) = (book, name, book.Find(name));
        Frames = Recipe.LoopBeats is { } beats ? ToFrames((double)beats * (Recipe.Beat ?? 1)) : FramesToSilence(Tones([]));
    }

    public string Name { get; }
    public int Frames { get; }
    public int Channels => IsMusic ? 2 : 1;
    public bool IsMusic => Recipe.IsMusic;
    public bool Loops => Recipe.LoopBeats is not null;

    /// <summary>What the sound is levelled to, as <see cref="Audio.Loudness"/> measures it.</summary>
    public float Loudness => Recipe.Loudness;

    internal Recipe Recipe { get; }

    /// <summary>The names of all the recipes that go into it.</summary>
    public HashSet<string> Ingredients()
    {
        HashSet<string> names = [];
        Arrange(Name, Cue.Start, tones: null, names, depth: 0);
        return names;
    }

    /// <summary>Slow. Any thread may call it, and it always gives the same samples.</summary>
    public PackedSamples Synthesise() => new Synthesiser().Make(this);

    internal static int ToFrames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>Every tone that the sound plays, in order of the recipes' lines, into a list that may be used again.</summary>
    internal List<(Tone Tone, Cue Cue)> Tones(List<(Tone Tone, Cue Cue)> tones)
    {
        tones.Clear();
        Arrange(Name, Cue.Start, tones, names: null, depth: 0);
        return tones;
    }

    internal int FramesToSilence(List<(Tone Tone, Cue Cue)> tones)
    {
        if (tones.Count == 0)
            throw new FormatException($"\"{Name}\" plays nothing.");

        var last = 0;
        foreach (var (tone, cue) in tones)
            last = Math.Max(last, ToFrames(cue.Time) + tone.Frames);
        return last + ToFrames(Recipe.Room > 0 ? Recipe.Tail / 2 : 0);
    }

    private void Arrange(string name, Cue cue, List<(Tone, Cue)>? tones, HashSet<string>? names, int depth)
    {
        if (depth > DeepestNesting)
            throw new FormatException($"\"{name}\" plays itself.");

        var recipe = book.Find(name);
        names?.Add(recipe.Name);
        foreach (var layer in recipe.Layers)
        {
            foreach (var play in layer.PlaysOn(cue with { Beat = recipe.Beat ?? cue.Beat }))
            {
                if (layer.Patch is not { } patch)
                    Arrange(layer.SourceIn(name), play, tones, names, depth + 1);
                else
                    tones?.Add((new Tone(patch, play), play));
            }
        }
    }
}
