using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Zorvantide.Platform.Text;

/// <summary>A shaped text and its lines. Lengths are in ems, so one shaping serves every size.</summary>
internal sealed class Paragraph
{
    private readonly TextBlock block = new() { FontMapper = new RunMapper(), EllipsisEnabled = false };

    public bool IsRightToLeft { get; private set; }

    /// <summary>From one baseline to the next; scripts with stacked marks need more.</summary>
    public float LinePitch { get; private set; }

    public IReadOnlyList<TextLine> Lines => block.Lines;

    public float Width => block.MeasuredWidth / Face.Em;

    public float Height => Lettering.LineBox + Math.Max(0, block.LineCount - 1) * LinePitch;

    public void Set(string text, bool markup, string language)
    {
        IsRightToLeft = Scripts.StartsRightToLeft(text);
        LinePitch = IsRightToLeft ? 1.5f : language == "vi" ? 1.35f : 1.25f;
        text = text.Replace(Scripts.RightToLeftMark, "", StringComparison.Ordinal).Replace('\t', ' ');

        block.Clear();
        block.BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR;
        var fonts = new Fonts(text, language);
        foreach (var piece in markup ? Tags.Parse(text) : [new Tags.Piece(text)])
        {
            if (piece.Sprite is null)
                AddByFace(piece, fonts);
            else
                AddRoomForSprite(piece, fonts.For('M'));
        }
    }

    /// <summary>Breaks the lines at a width, or only at line breaks for none.</summary>
    public void WrapAt(float? width) => block.MaxWidth = width * Face.Em;

    public bool BreaksInsideWord()
    {
        var letters = block.CodePoints;
        for (int i = 1; i < Lines.Count; i++)
        {
            int start = Lines[i].Start;
            if (start < letters.Length && Scripts.IsWordLetter(letters[start - 1]) && Scripts.IsWordLetter(letters[start]))
                return true;
        }
        return false;
    }

    /// <summary>Where the caret stands before a character of the first line, from that line's left end.</summary>
    public float CaretAt(int index)
    {
        if (block.Length == 0)
            return 0;
        int codePoint = Math.Min(block.CharacterToCodePointIndex(index), block.Length);
        return (block.GetCaretInfo(new CaretPosition(codePoint)).CaretXCoord - LeftOf(Lines[0])) / Face.Em;
    }

    /// <summary>The left end of what shows of a line, in shaping units.</summary>
    public static float LeftOf(TextLine line)
    {
        float left = float.MaxValue;
        foreach (var run in line.Runs)
        {
            if (run.RunKind != FontRunKind.TrailingWhitespace)
                left = Math.Min(left, run.XCoord);
        }
        return left == float.MaxValue ? 0 : left;
    }

    // An M that is never drawn, a little larger than its neighbours, holds the sprite's place.
    private void AddRoomForSprite(Tags.Piece piece, Face face) =>
        block.AddText("\uFFFC", new RunStyle(face, piece) { ReplacementCharacter = 'M', FontSize = Face.Em * 1.25f });

    private void AddByFace(Tags.Piece piece, Fonts fonts)
    {
        Face? face = null;
        int start = 0, end = 0;
        foreach (Rune letter in piece.Text.EnumerateRunes())
        {
            var next = face is not null && Scripts.ClingsToPrevious(letter) ? face : fonts.For(letter.Value);
            if (face is not null && next != face)
            {
                block.AddText(piece.Text.AsSpan(start..end), new RunStyle(face, piece));
                start = end;
            }
            face = next;
            end += letter.Utf16SequenceLength;
        }
        if (face is not null)
            block.AddText(piece.Text.AsSpan(start), new RunStyle(face, piece));
    }

    internal sealed class RunStyle : Style
    {
        public RunStyle(Face face, Tags.Piece piece)
        {
            (Face, Piece) = (face, piece);
            FontSize = Face.Em;
        }

        public Face Face { get; }

        public Tags.Piece Piece { get; }
    }

    private sealed class RunMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            ((RunStyle)style).Face.Font!.Typeface;
    }
}
