using SkiaSharp;
using Topten.RichTextKit;

namespace Zorvantide.Platform.Text;

/// <summary>A paragraph shrunk to fit a box and placed in it. Positions are in ems from the box's centre, y down.</summary>
internal sealed class Lettering : IDisposable
{
    /// <summary>The height that one line asks for.</summary>
    public const float LineBox = 1.2f;

    // Lines are centred on their capitals and digits, whatever room the face reserves above and below them.
    private const float CapHeight = 0.73f;

    // Arabic hangs well below its baseline.
    private const float ArabicLift = 0.1f;
    private const float ShrinkStep = 0.96f;

    public Paragraph Paragraph { get; } = new();

    public List<Run> Runs { get; } = [];

    public List<Inline> Sprites { get; } = [];

    /// <summary>The font size that fits, in canvas pixels.</summary>
    public float Size { get; private set; }

    /// <summary>From the left end of the widest line to its right, and from the first capitals to the last baseline.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Finds the size at which the text fits. A side of the box that has no length sets no limit.</summary>
    public void Fit(in Frame frame)
    {
        float width = frame.Box.X > 0 ? frame.Box.X : float.PositiveInfinity;
        float height = frame.Box.Y > 0 ? frame.Box.Y : float.PositiveInfinity;
        Size = frame.FontSize;
        if (frame.Wrap && frame.Box.X > 0)
        {
            for (; Size > 1; Size *= ShrinkStep)
            {
                Paragraph.WrapAt(width / Size - frame.Outline);
                if (Paragraph.Height * Size <= height && !Paragraph.BreaksInsideWord())
                    break;
            }
        }
        else
        {
            Paragraph.WrapAt(null);
        }

        float exact = Math.Min(width / (Paragraph.Width + frame.Outline), height / Paragraph.Height);
        // Whole pixels keep a running counter on a few sizes, whose glyphs stay cached.
        if (exact < Size)
            Size = exact > 8 ? MathF.Floor(exact) : exact;
        Place(frame);
    }

    public void Dispose()
    {
        foreach (var run in Runs)
            run.Glyphs.Dispose();
        Runs.Clear();
        Sprites.Clear();
    }

    private void Place(in Frame frame)
    {
        Dispose();
        var half = frame.Box / Size / 2;
        float top = frame.VerticalAlign switch
        {
            VerticalAlign.Top => -half.Y,
            VerticalAlign.Bottom => half.Y - Paragraph.Height,
            _ => -Paragraph.Height / 2,
        };
        float share = frame.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        if (frame.Wrap && Paragraph.IsRightToLeft)
            share = 1 - share;
        float anchor = (share * 2 - 1) * (half.X - frame.Outline / 2);

        float first = top + (LineBox + CapHeight) / 2 - (Paragraph.IsRightToLeft ? ArabicLift : 0), baseline = first;
        foreach (var line in Paragraph.Lines)
        {
            PlaceLine(line, new Vector2(anchor - share * line.Width / Face.Em, baseline));
            baseline += Paragraph.LinePitch;
        }
        float left = anchor - share * Paragraph.Width;
        Bounds = new SKRect(left, first - CapHeight, left + Paragraph.Width, Math.Max(first, baseline - Paragraph.LinePitch));
    }

    private void PlaceLine(TextLine line, Vector2 start)
    {
        var shift = start * Face.Em - new Vector2(Paragraph.LeftOf(line), line.YCoord + line.BaseLine);
        foreach (var run in line.Runs)
        {
            if (run.RunKind == FontRunKind.TrailingWhitespace || run.Glyphs.Length == 0)
                continue;
            var style = (Paragraph.RunStyle)run.Style;
            if (style.Piece.Sprite is { } path)
            {
                var centre = new Vector2((shift.X + run.XCoord + run.Width / 2) / Face.Em, CapHeight / 2 - start.Y);
                Sprites.Add(new Inline(path, centre));
                continue;
            }

            // A letter that none of our faces has comes in whatever face the system offers.
            using var borrowed = run.Typeface == style.Face.Font!.Typeface ? null : Face.FontOf(run.Typeface);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(run.Glyphs.AsSpan(), borrowed ?? style.Face.Font, run.GlyphPositions.AsSpan());
            if (builder.Build() is { } glyphs)
                Runs.Add(new Run(glyphs, shift, start.Y - CapHeight, start.Y, style.Face.Thicken, style.Piece.Color));
        }
    }

    /// <summary>The room for a text, in canvas pixels, and how it sits there. The outline's width is in ems.</summary>
    internal readonly record struct Frame(
        Vector2 Box, float FontSize, float Outline, bool Wrap, TextAlign Align, VerticalAlign VerticalAlign);

    /// <summary>Glyphs of one face and colour. They and their shift are in shaping units.</summary>
    internal readonly record struct Run(SKTextBlob Glyphs, Vector2 Shift, float Top, float Baseline, float Thicken, Color? Color);

    /// <summary>A sprite in the line. Like all that a painter draws, it is placed with y up.</summary>
    internal readonly record struct Inline(string Path, Vector2 Centre);
}
