namespace Zorvantide.Platform.Audio;

/// <summary>A recipe that is played as a whole. Its length is known without synthesising it.</summary>
public sealed class Sound
{
    private const int DeepestNesting = 16;

    private readonly RecipeBook book;

    internal Sound(RecipeBook book, string name)
    {
        (this.book, Name, Recipe) = (book, name, book.Find(name));
        Frames = Recipe.LoopBeats is { } beats ? ToFrames((double)beats * (Recipe.Beat ?? 1)) : FramesToSilence(Tones());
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
        Arrange(Name, Cue.Start, [], names, depth: 0);
        return names;
    }

    /// <summary>Slow. Any thread may call it, and it always gives the same samples.</summary>
    public PackedSamples Synthesise() => Mixdown.Of(this);

    internal static int ToFrames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    internal List<(Tone Tone, Cue Cue)> Tones()
    {
        List<(Tone, Cue)> tones = [];
        Arrange(Name, Cue.Start, tones, [], depth: 0);
        return tones;
    }

    internal int FramesToSilence(List<(Tone Tone, Cue Cue)> tones) => tones.Count > 0
        ? tones.Max(play => ToFrames(play.Cue.Time) + play.Tone.Frames) + ToFrames(Recipe.Room > 0 ? Recipe.Tail / 2 : 0)
        : throw new FormatException($"\"{Name}\" plays nothing.");

    private void Arrange(string name, Cue cue, List<(Tone, Cue)> tones, HashSet<string> names, int depth)
    {
        if (depth > DeepestNesting)
            throw new FormatException($"\"{name}\" plays itself.");

        var recipe = book.Find(name);
        names.Add(recipe.Name);
        foreach (var layer in recipe.Layers)
        {
            var source = layer.Source is ['*', .. var rest] ? RecipeBook.FamilyOf(name) + rest : layer.Source;
            foreach (var play in layer.Plays(cue with { Beat = recipe.Beat ?? cue.Beat }))
            {
                if (layer.Patch is { } patch)
                    tones.Add((new Tone(patch, play), play));
                else
                    Arrange(source, play, tones, names, depth + 1);
            }
        }
    }
}
