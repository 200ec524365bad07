/*
 * Shows a Label on the bench's stage and judges it from two sides: by the pixels it leaves, which
 * InkOf draws and then boxes in, and by the size and runs that Fit reports. InkOf draws afresh on
 * each call, so a property changed just before it already shows in the pixels it scans. The test
 * of moving and tinting compares Picture references instead, to tell a reused picture from a new
 * one.
 */
using SkiaSharp;

namespace Zorvantide.Tests.Text;

public sealed class LabelTests : WidgetBench
{
    [Theory]
    [InlineData("Claim 1,250", false)]
    [InlineData("Einstellungen übernehmen und schließen", false)]
    [InlineData("Очистите две линии сразу, чтобы нанести больше урона сопернику", true)]
    [InlineData("2ラインを同時に消して、相手に大ダメージを与えよう！", true)]
    [InlineData("امسح سطرين معًا لتكسب 5 عملات إضافية (مع Autobot)", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    public void Any_text_shrinks_into_its_rectangle_and_sits_in_the_middle(string text, bool wrap)
    {
        var label = Show(new Label { Text = text, FontSize = 60, OutlineWidth = 12, Wrap = wrap }, Room(260, 110));

        // The canvas corner serves as the background colour, so it has to stay clear of the label;
        // blended edge pixels count as ink too.
        var ink = InkOf(pixel => pixel != Pixels.GetPixel(0, 0));

        // The intersection equals the ink just when no ink lies outside the rectangle, give or
        // take 2 pixels. The width check below catches text that shrinks far more than 260 pixels
        // demand.
        Assert.Equal(ink, ink.Intersect(label.Node.Rect.Inflate(2)));
        Assert.True(ink.Width > 180, $"only {ink.Width} wide");
        Assert.InRange(ink.Center.X, -8, 8);
        Assert.InRange(ink.Center.Y, -8, 8);
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_breaks()
    {
        var label = Show(new Label { Text = "Die Geschwindigkeitsbegrenzung", FontSize = 40, Wrap = true }, Room(300, 400));

        var fitted = label.Fit(label.Node.Size);

        // Runs on one line share a baseline, so distinct baselines count the lines: one for each
        // of the two words. A broken word would add a third.
        Assert.Equal(2, fitted.Runs.DistinctBy(run => run.Baseline).Count());
        Assert.InRange(fitted.Size, 15, 22);
    }

    [Theory]
    [InlineData("ランクマッチ")]
    [InlineData("トーナメント")]
    public void A_word_in_katakana_shrinks_onto_one_line_rather_than_breaks(string text)
    {
        var label = Show(new Label { Text = text, FontSize = 40, Wrap = true }, Room(150, 400));

        var fitted = label.Fit(label.Node.Size);

        Assert.Single(fitted.Runs.DistinctBy(run => run.Baseline));
        Assert.InRange(fitted.Size, 18, 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_its_preferred_size_a_label_does_not_shrink(bool wrap)
    {
        var label = Show(new Label { Text = "Win three in a row", FontSize = 30, OutlineWidth = 6, Wrap = wrap }, Room(200, 10));

        Assert.Equal(30, label.Fit(label.PreferredSize).Size);
        // A tenth less room must force a smaller font, which proves that the preferred size is not
        // merely generous.
        Assert.True(label.Fit(label.PreferredSize * 0.9f).Size < 30);
    }

    [Fact]
    public void Tags_colour_words_and_show_sprites_only_where_markup_is_on()
    {
        WriteContent("dot.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><path d="M0 0h9v9H0z" fill="#00F"/></svg>""");
        string text = $"A <color=\"#FF0000\">B</color> {Tags.Sprite("dot")}";
        var label = Show(new Label { Text = text, FontSize = 60, Markup = true, Color = new(0, 1, 0) }, Room(300, 100));

        // Pure colours are compared exactly, so blended edges drop out and each box spans one part
        // of the text.
        Assert.True(InkOf(pixel => pixel == SKColors.Lime).Max.X < InkOf(pixel => pixel == SKColors.Red).Min.X);
        Assert.True(InkOf(pixel => pixel == SKColors.Red).Max.X < InkOf(pixel => pixel == SKColors.Blue).Min.X);

        label.Markup = false;
        // Without a match InkOf returns a box whose minimum exceeds its maximum, and IsEmpty has
        // to hold for that.
        Assert.True(InkOf(pixel => pixel == SKColors.Red || pixel == SKColors.Blue).IsEmpty);
    }

    [Fact]
    public void Moving_fading_and_tinting_reuse_the_picture_and_rest_costs_nothing()
    {
        WriteContent("Locale/en/Texts.json", """{ "str_Play": "Play" }""");
        var label = Show(new Label { OutlineWidth = 6 }, new Node("str_Play").Sized(200, 60));
        Step();
        // Stepping alone makes no picture; the drawing inside IdleAllocation does, so the
        // reference is taken after it.
        Assert.Null(label.Picture);
        Assert.Equal(0, IdleAllocation());
        var picture = label.Picture;

        label.Color = new Color(1, 0, 0, 0.9f);
        label.Node.At(10.3f, 5).Scaled(0.8f).Faded(0.5f);
        Draw();
        Assert.Same(picture, label.Picture);

        label.Text = "Pause";
        Draw();
        Assert.NotSame(picture, label.Picture);
    }

    private static Node Room(float width, float height) => new Node("label").Sized(width, height);

    /// <summary>The box around the matching pixels near the middle of the canvas.</summary>
    private Rect InkOf(Func<SKColor, bool> matches)
    {
        Draw();
        // Both start beyond the scanned area, so the first match replaces them.
        var (min, max) = (new Vector2(1000), new Vector2(-1000));
        for (int y = -100; y < 100; y++)
        {
            for (int x = -200; x < 200; x++)
            {
                // Bitmap rows count downwards and stage positions upwards, hence the minus: y = 50
                // reads the row 50 above the middle.
                if (matches(Pixels.GetPixel(Pixels.Width / 2 + x, Pixels.Height / 2 - y)))
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x, y)));
            }
        }
        return Rect.Between(min, max);
    }
}
