namespace Zorvantide.Platform.Audio;

/// <summary>One note of one patch. Equal tones sound the same, so a piece synthesises each only once.</summary>
internal readonly record struct Tone(Patch Patch, float Semitones, float Speed, float Hold, Contour? Bend, Vowels? Vowels)
{
    public Tone(Patch patch, Cue cue) : this(patch, cue.Semitones, cue.Speed, patch.IsStruck ? 0 : cue.Hold, cue.Bend, cue.Vowels)
    {
    }

    /// <summary>As the patch counts them, before <see cref="Speed"/>.</summary>
    public float Seconds => Patch.SecondsWhenHeld(Hold);

    public int Frames => Sound.ToFrames(Seconds / Speed);
}
