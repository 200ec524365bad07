/*
 * Picks a face for each code point of a text. The constructor takes the language's order of faces
 * and looks for one that covers all the non-Latin letters; For then answers from that choice,
 * while Latin code points go their own way through the usual order. Faces open when first asked
 * for a glyph, so the order of the checks also decides which fonts get loaded.
 */
using System.Text;

namespace Zorvantide.Platform.Text;

/// <summary>The faces of one text: Latin letters and digits always look alike, other scripts follow the language.</summary>
internal readonly struct Fonts
{
    private static readonly Face Display = new("M PLUS 1", 0);
    private static readonly Face Sans = new("Noto Sans", 0.035f);
    private static readonly Face Arabic = new("Noto Sans Arabic", 0.025f);
    private static readonly Face Japanese = new("Noto Sans CJK JP", 0.006f);
    private static readonly Face Simplified = new("Noto Sans CJK SC", 0.006f);
    private static readonly Face Traditional = new("Noto Sans CJK TC", 0.006f);
    private static readonly Face Korean = new("Noto Sans CJK KR", 0.01f);
    private static readonly Face SystemSans = new(null, 0.02f);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the faces must stand above this array,
    /// and this array above those that spread it.
    /// </summary>
    private static readonly Face[] Usual = [Display, Sans, Arabic, Japanese, SystemSans];
    private static readonly Face[] SimplifiedFirst = [Simplified, .. Usual];
    private static readonly Face[] TraditionalFirst = [Traditional, .. Usual];
    private static readonly Face[] KoreanFirst = [Korean, .. Usual];

    private readonly Face[] choices;
    private readonly Face? wholeText;

    public Fonts(string text, string language)
    {
        choices = language switch
        {
            "zh-CN" => SimplifiedFirst,
            "zh-TW" => TraditionalFirst,
            "ko" => KoreanFirst,
            _ => Usual,
        };

        // Falling back letter by letter would mix weights inside a word, so a face that has them all goes first.
        foreach (var face in choices)
        {
            // A text of Latin letters alone passes with the first face, without opening any font.
            if (!HasOtherScripts(face, text))
                continue;
            wholeText = face;
            break;
        }
    }

    public Face For(int codePoint)
    {
        // Uses the usual order even for Korean or Chinese, so that a digit looks the same in every
        // language.
        if (IsLatin(codePoint))
            return First(Usual, codePoint);
        return wholeText ?? First(choices, codePoint);
    }

    /// <summary>Latin letters, digits and the punctuation that all scripts share.</summary>
    private static bool IsLatin(int codePoint) => codePoint is < 0x370 or (>= 0x1E00 and < 0x1F00) or (>= 0x2000 and < 0x2300);

    private static bool HasOtherScripts(Face face, string text)
    {
        // Runes join surrogate pairs, so a letter beyond U+FFFF is looked up as one code point.
        foreach (Rune letter in text.EnumerateRunes())
        {
            if (!IsLatin(letter.Value) && !face.Has(letter.Value))
                return false;
        }
        return true;
    }

    private static Face First(Face[] faces, int codePoint)
    {
        foreach (var face in faces)
        {
            if (face.Has(codePoint))
                return face;
        }
        // No face has the glyph, so one is still returned for it: Display, or the system's face
        // where Display is not installed.
        return Display.Font is null ? SystemSans : Display;
    }
}
