using System.Globalization;
using System.Text;

namespace Zorvantide.Platform.Text;

/// <summary>What laying out a text needs to know about writing systems.</summary>
internal static class Scripts
{
    /// <summary>Invisible; at the head of a text it makes the whole text read from the right.</summary>
    public const string RightToLeftMark = "\u200F";

    public static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>The first letter decides a text's direction.</summary>
    public static bool StartsRightToLeft(string text)
    {
        foreach (char letter in text)
        {
            if (letter == RightToLeftMark[0] || IsRightToLeft(letter))
                return true;
            if (char.IsLetter(letter))
                return false;
        }
        return false;
    }

    /// <summary>
    /// Part of a word that a line should not break. Chinese and Japanese may break between any two characters, but not
    /// inside a loanword spelt in katakana; Korean breaks between words.
    /// </summary>
    public static bool IsWordLetter(int codePoint) =>
        codePoint is (> ' ' and < 0x2000 and not '-' and not '/') or (>= 0x30A1 and <= 0x30FA) or 0x30FC
            or (>= 0xAC00 and <= 0xD7A3);

    /// <summary>Blanks, accents and joiners are shaped together with the letter before them.</summary>
    public static bool ClingsToPrevious(Rune letter) =>
        Rune.IsWhiteSpace(letter) || Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}
