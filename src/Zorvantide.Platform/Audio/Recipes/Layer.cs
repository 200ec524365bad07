namespace Zorvantide.Platform.Audio;

/// <summary>One line of a recipe: what plays (a wave, or another recipe), when, how often and on which notes.</summary>
internal sealed class Layer(string source, Settings settings, string? notes)
{
    private const int BeatsInBar = 4;

    public string Source => source;

    /// <summary>Null where the source is another recipe.</summary>
    public Patch? Patch { get; } =
        char.IsLower(source[0]) && Enum.TryParse<Wave>(source, ignoreCase: true, out var wave) ? new Patch(wave, settings) : null;

    private readonly float start = (settings.Positive("at") ?? 0) + ((settings.Positive("bar") ?? 1) - 1) * BeatsInBar;
    private readonly float gain = settings.Positive("gain") ?? 1;
    private readonly float pan = settings.Number("pan") ?? 0;
    private readonly float up = (settings.Number("up") ?? 0) + Notes.ReadPitch(settings.Text("note") ?? "C4");
    private readonly float speed = settings.Positive("speed") ?? 1;
    private readonly float? hold = settings.Positive("for");
    private readonly Contour? bend = settings.Contour("bend");
    private readonly Vowels? vowels = settings.Text("say") is { } letters ? new Vowels(letters) : null;

    private readonly Chord[]? chords = settings.Text("chords")?.Split(',').Select(symbol => new Chord(symbol)).ToArray();
    private readonly float times = settings.Positive("times") ?? 1;
    private readonly float every = settings.Positive("every") ?? BeatsInBar;
    private readonly float slowing = settings.Positive("slowing") ?? 1;
    private readonly float rise = settings.Number("rise") ?? 0;
    private readonly float fade = settings.Positive("fade") ?? 1;

    private readonly List<Note>? row = notes is null ? null : Notes.Read(notes);
    private readonly float step = settings.Positive("step") ?? 0.5f;
    private readonly float swing = settings.Positive("swing") ?? 0;

    /// <summary>Every play of the source, when the recipe that holds this layer is played on a cue.</summary>
    public IEnumerable<Cue> Plays(Cue outer) => row is null ? Repeats(outer) : Repeats(outer).SelectMany(PlayRow);

    private IEnumerable<Cue> Repeats(Cue outer)
    {
        var (beat, gap) = (start, every);
        for (var i = 0; i < (chords?.Length ?? times); i++, beat += gap, gap *= slowing)
        {
            yield return outer with
            {
                Time = outer.Time + beat * outer.BeatSeconds,
                Gain = outer.Gain * gain * MathF.Pow(fade, i),
                Pan = outer.Pan + pan,
                Semitones = outer.Semitones + up + rise * i,
                Speed = outer.Speed * speed,
                Hold = hold ?? outer.Hold,
                Bend = bend ?? outer.Bend,
                Vowels = vowels ?? outer.Vowels,
                Chord = chords?[i] ?? outer.Chord,
            };
        }
    }

    private IEnumerable<Cue> PlayRow(Cue cue) =>
        from note in row!
        from pitch in note.Pitches(cue.Chord)
        select cue with
        {
            Time = cue.Time + (note.Step + note.Step % 2 * swing) * step * cue.BeatSeconds,
            Gain = cue.Gain * note.Gain,
            Semitones = cue.Semitones + pitch,
            Hold = hold ?? (note.Steps - 0.1f) * step * cue.Beat,
        };
}
