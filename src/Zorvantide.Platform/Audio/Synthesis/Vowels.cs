/*
 * Turns a string of vowels into three contours, one for each formant, which ToneSynth reads as the
 * tone advances to tune its formant filters.
 */
namespace Zorvantide.Platform.Audio;

/// <summary>The three formants of a mouth that moves through some vowels, such as "uao".</summary>
internal sealed class Vowels
{
    public static readonly Vowels Open = new("a");

    private readonly Contour[] formants;

    public Vowels(string letters)
    {
        var shapes = letters.Length > 0 ? letters.Select(ShapeOf).ToList() : throw new FormatException("there is nothing to say");
        // Regroups the shapes from letters to formants: "ua" gives the contours 320 to 760, 750 to
        // 1200 and 2350 to 2550.
        formants = [.. Enumerable.Range(0, 3).Select(formant => new Contour([.. shapes.Select(shape => shape[formant])]))];
    }

    public float Hertz(int formant, float progress) => formants[formant].At(progress);

    private static float[] ShapeOf(char vowel) => vowel switch
    {
        'a' => [760, 1200, 2550],
        'e' => [500, 1850, 2550],
        'i' => [300, 2250, 3000],
        'o' => [500, 850, 2500],
        'u' => [320, 750, 2350],
        _ => throw new FormatException($"'{vowel}' is not a vowel"),
    };
}
