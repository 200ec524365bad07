namespace Zorvantide.Platform.Audio;

/// <param name="Step">The step on which the note starts.</param>
/// <param name="Pitches">Semitones from middle C, which may depend on the bar's chord.</param>
internal readonly record struct Note(int Step, int Steps, float Gain, Pitches Pitches);

/// <summary>What a step plays: named notes, one degree of the bar's chord, or all of it.</summary>
internal readonly struct Pitches
{
    private const int WholeChord = 0;

    private readonly int[]? named;
    private readonly int degree;

    private Pitches(int[]? named, int degree) => (this.named, this.degree) = (named, degree);

    public static Pitches Named(int[] semitones) => new(semitones, WholeChord);

    public static Pitches Degree(int degree) => new(null, degree);

    public static Pitches Voicing => new(null, WholeChord);

    public int Count(Chord chord) => named?.Length ?? (degree == WholeChord ? chord.Voices : 1);

    public int At(Chord chord, int index) => named?[index] ?? (degree == WholeChord ? chord.Voice(index) : chord.Degree(degree));
}

/// <summary>Reads a row of notes, a word to a step: "C5 - . E5+G5 | 1 5 * x".</summary>
internal static class Notes
{
    private const float SoftHit = 0.45f;

    public static List<Note> Read(string row)
    {
        var bars = row.TrimStart(' ', '|').Split('|')
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        if (bars.FindIndex(bar => bar.Length != bars[0].Length) is >= 0 and var odd)
            throw new FormatException($"bar {odd + 1} has {bars[odd].Length} steps, and the first has {bars[0].Length}");

        List<Note> notes = [];
        foreach (var (step, word) in bars.SelectMany(bar => bar).Index())
        {
            if (word == "-" && notes is [.., var held] && held.Step + held.Steps == step)
                notes[^1] = held with { Steps = held.Steps + 1 };
            else if (word != ".")
                notes.Add(new Note(step, 1, word == "o" ? SoftHit : 1, ReadPitches(word)));
        }

        return notes;
    }

    /// <summary>"F#4" as semitones from middle C.</summary>
    public static int ReadPitch(string name) => ReadLetter(name, out var rest) + 12 * (rest is [>= '0' and <= '8']
        ? rest[0] - '4'
        : throw new FormatException($"\"{name}\" is not a note"));

    /// <summary>The letter and accidental that a name begins with, as semitones above C.</summary>
    public static int ReadLetter(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{name}\" is not a note");

        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(name[0]) + accidental;
    }

    private static Pitches ReadPitches(string word)
    {
        if (word == "*")
            return Pitches.Voicing;
        if (int.TryParse(word, out var degree) && Chord.IsDegree(degree))
            return Pitches.Degree(degree);

        return Pitches.Named(word is "x" or "o" ? [0] : Array.ConvertAll(word.Split('+'), ReadPitch));
    }
}
