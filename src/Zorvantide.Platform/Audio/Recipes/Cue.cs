namespace Zorvantide.Platform.Audio;

/// <summary>When and how something is played. Each layer on the way from a sound down to its waves adds its part.</summary>
internal readonly record struct Cue(
    double Time, float Gain, float Pan, float Semitones, float Speed, float Beat, float Hold, Contour? Bend, Vowels? Vowels,
    Chord Chord)
{
    public static readonly Cue Start = new() { Gain = 1, Speed = 1, Beat = 1, Hold = 0.2f, Chord = Chord.Tonic };

    public double BeatSeconds => Beat / Speed;
}
