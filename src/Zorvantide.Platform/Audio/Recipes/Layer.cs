/*
 * Turns one line of a recipe into the cues on which its source is to be played. The settings are
 * read once, as the layer is built, and PlaysOn then walks them for a given outer cue. The walk
 * goes through the repeats, each of which adds the layer's own values to the outer cue, and
 * through the notes of the row if there is one. Its position lives in the Plays struct, so one
 * layer can be walked by several callers at once.
 */
using System.Collections.Concurrent;

namespace Zorvantide.Platform.Audio;

/// <summary>One line of a recipe: what plays (a wave, or another recipe), when, how often and on which notes.</summary>
internal sealed class Layer(string source, Settings settings, string? notes)
{
    private const int BeatsInBar = 4;

    public string Source => source;

    /// <summary>Null where the source is another recipe.</summary>
    public Patch? Patch { get; } =
        char.IsLower(source[0]) && Enum.TryParse<Wave>(source, ignoreCase: true, out var wave) ? new Patch(wave, settings) : null;

    /// <summary>
    /// Bars count from 1, so "bar" 3 with "at" 2 starts at beat 2 + 2 * 4 = 10.
    /// </summary>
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

    private readonly string afterFamily = source[1..];
    /// <summary>
    /// Keyed by the name of the recipe played in, because the same layer resolves to another source
    /// in each family.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> familySources = new();

    /// <summary>Every play of the source, when the recipe that holds this layer is played on a cue.</summary>
    public Plays PlaysOn(Cue outer) => new(this, outer);

    /// <summary>What it plays in the recipe named <paramref name="playedIn"/>: there "*_Voice" may be "Owl_Voice".</summary>
    public string SourceIn(string playedIn) => source[0] != '*' ? source
        : familySources.GetOrAdd(playedIn, static (name, rest) => RecipeBook.FamilyOf(name) + rest, afterFamily);

    /// <summary>
    /// With chords there is one repeat to a chord and "times" has no say. A fractional count rounds
    /// up: 2.5 gives repeats 0, 1 and 2.
    /// </summary>
    private bool Repeats(int i) => i < (chords?.Length ?? times);

    /// <summary>
    /// Gain and speed multiply and pan and pitch add up, while hold, bend, vowels and chord replace
    /// the outer value only where the layer sets them. Time uses the outer beat, so the layer's own
    /// speed does not change the spacing of its repeats.
    /// </summary>
    private Cue Repeat(Cue outer, int i, float beat) => outer with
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

    /// <summary>
    /// Swing delays the odd steps: with step 0.5 and swing 0.2, step 3 falls on beat (3 + 0.2) *
    /// 0.5 = 1.6. Unless the layer sets a hold, a note ends a tenth of a step early.
    /// </summary>
    private Cue PlayNote(Cue cue, Note note, int pitch) => cue with
    {
        Time = cue.Time + (note.Step + note.Step % 2 * swing) * step * cue.BeatSeconds,
        Gain = cue.Gain * note.Gain,
        Semitones = cue.Semitones + pitch,
        Hold = hold ?? (note.Steps - 0.1f) * step * cue.Beat,
    };

    /// <summary>Each repeat in turn, and within it each note of the row and each of its pitches. It allocates nothing.</summary>
    public struct Plays(Layer layer, Cue outer)
    {
        private float beat = layer.start, gap = layer.every;
        private int repeat = -1, note, pitch;
        private Cue cue;

        public Cue Current { get; private set; }

        public readonly Plays GetEnumerator() => this;

        public bool MoveNext()
        {
            if (layer.row is not { } row)
                return NextRepeat() && Play(cue);

            while (true)
            {
                if (repeat >= 0 && note < row.Count)
                {
                    var played = row[note];
                    // The count is asked of the current chord, since the same word can give three
                    // pitches in one repeat and four in the next.
                    if (pitch < played.Pitches.Count(cue.Chord))
                        return Play(layer.PlayNote(cue, played, played.Pitches.At(cue.Chord, pitch++)));
                    (note, pitch) = (note + 1, 0);
                }
                else if (NextRepeat())
                    (note, pitch) = (0, 0);
                else
                    return false;
            }
        }

        private bool NextRepeat()
        {
            // Skipped before the first repeat, which falls on the start itself. The gap grows
            // after it is used: every 1 and slowing 1.5 give beats 0, 1, 2.5 and 4.75.
            if (repeat >= 0)
                (beat, gap) = (beat + gap, gap * layer.slowing);
            if (!layer.Repeats(++repeat))
                return false;
            cue = layer.Repeat(outer, repeat, beat);
            return true;
        }

        private bool Play(Cue played)
        {
            Current = played;
            return true;
        }
    }
}
