namespace Zorvantide.Platform.Text;

// Three steps, each taken only when somebody needs it and what it is made from has changed: shape, fit, paint.
public sealed partial class Label
{
    private const float SpriteEms = 1.15f;

    private Lettering? lettering;
    private (string Text, bool Markup, string Language) shaped;
    private Lettering.Frame? fitted;
    private (float FontSize, float Outline, float? Width)? measured;
    private Vector2 preferredSize;
    private LetterPicture? picture;
    private LetterPicture.Ink painted;

    /// <summary>The room in which the text would not shrink. Wrapped text keeps its node's width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var paragraph = Shape().Paragraph;
            float? width = Wrap && Node.Size.X > 0 ? Node.Size.X : null;
            if (measured == (FontSize, OutlineWidth, width))
                return preferredSize;
            measured = (FontSize, OutlineWidth, width);
            paragraph.WrapAt((width - OutlineWidth) / FontSize);
            float natural = text.Length == 0 ? 0 : MathF.Floor(paragraph.Width * FontSize + OutlineWidth) + 1;
            return preferredSize = new(width ?? natural, MathF.Floor(paragraph.Height * FontSize) + 1);
        }
    }

    internal LetterPicture? Picture => picture;

    public override void Draw(Painter painter)
    {
        var rect = painter.Rect;
        if (Color.A <= 0 || FontSize <= 0 || Text.Length == 0 || !(rect.IsEmpty || painter.IsInView))
            return;

        var letters = Fit(rect.Size);
        var layers = Paint(letters, painter.RasterScale);
        var area = layers.Area with { Min = layers.Area.Min + rect.Center };
        area = area with { Min = OnWholePixel(area.Min, painter) };
        var fade = Color.White.WithAlpha(Color.A);
        if (layers.Backing is { } backing)
            painter.DrawRaster(backing, area, fade);
        if (layers.Letters is { } face)
            painter.DrawRaster(face, area, Color);

        foreach (var inline in letters.Sprites)
        {
            var sprite = Content.Sprite(inline.Path);
            var size = sprite.Size * (SpriteEms * letters.Size / Math.Max(sprite.Size.X, sprite.Size.Y));
            painter.DrawSprite(sprite, Rect.Around(rect.Center + inline.Centre * letters.Size, size), fade);
        }
    }

    /// <summary>
    /// Paints the letters of a label that is not shown yet as it will be drawn at rest, at this many real pixels to the
    /// canvas pixel before its zoom, so that the frame that first shows it only draws them. Says how many bytes the
    /// picture holds; nothing is painted again while the text, its room and its ink stay as they were.
    /// </summary>
    internal long LetterAhead(float pixelScale)
    {
        if (IsDestroyed || !Enabled || Node.ActiveInHierarchy || Color.A <= 0 || FontSize <= 0 || Text.Length == 0)
            return 0;

        // A row scrolled out of sight is painted when it comes into view.
        var (rect, toCanvas) = (Node.Rect, Node.ToCanvas);
        if (rect.IsEmpty || rect.Transform(toCanvas).Intersect(Rect.Around(default, Canvas.Size)).IsEmpty)
            return 0;
        return Paint(Fit(rect.Size), pixelScale * Painter.ZoomStep(Painter.ZoomOf(toCanvas))).Bytes;
    }

    /// <summary>
    /// Letters painted ahead for a screen left behind go, unless the label is shown meanwhile; a label destroyed before
    /// it was ever shown lets go of all that it made.
    /// </summary>
    internal void DropLettersAhead()
    {
        if (IsDestroyed)
        {
            DropPicture();
            lettering?.Dispose();
            lettering = null;
        }
        else if (!Node.ActiveInHierarchy)
        {
            DropPicture();
        }
    }

    /// <summary>The x, in the node's pixels, at which a caret stands before a character of a one-line text.</summary>
    internal float CaretX(int index)
    {
        var letters = Fit(Node.Size);
        return Node.Rect.Center.X + (letters.Bounds.Left + letters.Paragraph.CaretAt(index)) * letters.Size;
    }

    internal Lettering Fit(Vector2 box)
    {
        var letters = Shape();
        var frame = new Lettering.Frame(box, FontSize, OutlineWidth / FontSize, Wrap, Align, VerticalAlign);
        if (fitted == frame)
            return letters;
        fitted = frame;
        letters.Fit(frame);
        DropPicture();
        return letters;
    }

    // Dozens of screens wait hidden; their pixels are quickly painted again.
    protected override void OnDisable() => DropPicture();

    protected override void OnDestroy()
    {
        DropPicture();
        lettering?.Dispose();
        lettering = null;
    }

    /// <summary>A picture that sat between pixels would blur.</summary>
    private static Vector2 OnWholePixel(Vector2 point, Painter painter)
    {
        if (painter.ToCanvas is not { M11: 1, M22: 1 })
            return point;
        var pixel = Vector2.Transform(point, painter.ToSurface);
        var nudge = (Vector2.Round(pixel) - pixel) / painter.PixelScale;
        return point + new Vector2(nudge.X, -nudge.Y);
    }

    private Lettering Shape()
    {
        var source = (Text, Markup: Markup || textId is not null, Localization.Current.Language);
        lettering ??= new();
        if (shaped == source)
            return lettering;
        shaped = source;
        lettering.Paragraph.Set(source.Text, source.Markup, source.Language);
        (fitted, measured) = (null, null);
        return lettering;
    }

    private LetterPicture Paint(Lettering letters, float density)
    {
        var ink = new LetterPicture.Ink(OutlineWidth / FontSize, OutlineColor, DropShadow / FontSize,
            GradientTo is { } feet ? new(Color.WithAlpha(1), feet) : null);
        if (picture?.Density == density && painted == ink)
            return picture;
        DropPicture();
        painted = ink;
        using (HeavyWork.Start("lettered", Text))
            return picture = new LetterPicture(letters, ink, density);
    }

    private void DropPicture()
    {
        picture?.Dispose();
        picture = null;
    }
}
