namespace Zorvantide.Platform.Audio;

/// <summary>A chord by its symbol: "C", "F#m", "Bb7". Pitches are semitones from middle C.</summary>
internal sealed class Chord
{
    public static readonly Chord Tonic = new("C");

    // Roots and voicings keep to the octave from the G below middle C, so parts move little from chord to chord.
    private const int Lowest = -5;

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Fold(Notes.ReadLetter(symbol, out var quality));
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{symbol}\" is not a chord"),
        };
    }

    /// <summary>How many notes the chord has; <see cref="Voice"/> gives each, from the lowest interval up.</summary>
    public int Voices => intervals.Length;

    public int Voice(int index) => Fold(root + intervals[index]);

    public static bool IsDegree(int degree) => degree > 0 && (degree - 1) % 7 is 0 or 2 or 4;

    /// <summary>1, 3 and 5 are root, third and fifth; 8, 10 and 12 the same an octave up.</summary>
    public int Degree(int degree) => root + intervals[(degree - 1) % 7 / 2] + (degree - 1) / 7 * 12;

    private static int Fold(int pitch) => (pitch - Lowest + 12) % 12 + Lowest;
}
