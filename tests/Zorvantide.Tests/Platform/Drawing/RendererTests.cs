/*
 * Checks the renderer by what reaches the bitmap, how often a graphic is asked to draw, and what
 * an idle frame allocates. The picture tests end in RedQuarters, which draws and turns four sample
 * pixels into a pattern such as "X. XX", upper row first. The backdrop test counts calls through
 * Counted instead, because pixels cannot tell a skipped graphic from a covered one.
 */
namespace Zorvantide.Tests.Drawing;

public sealed class RendererTests : WidgetBench
{
    private static readonly Sprite Red = Sprite.FromSvg("red",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#F00"/></svg>""");

    /// <summary>
    /// The round fills start at the top: a clockwise quarter reaches only the upper right, three
    /// quarters the other way reach all but that. An amount above 1 fills the whole image.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.5f, "X. X.")]
    [InlineData(FillMode.FromBottom, 0.5f, ".. XX")]
    [InlineData(FillMode.Clockwise, 0.25f, ".X ..")]
    [InlineData(FillMode.CounterClockwise, 0.75f, "X. XX")]
    [InlineData(FillMode.FromRight, 7f, "XX XX")]
    public void A_partly_filled_image_shows_its_share(FillMode mode, float amount, string quarters)
    {
        Show(new Image { Sprite = Red, FillMode = mode, FillAmount = amount }, new Node("image").Sized(200, 200));
        Assert.Equal(quarters, RedQuarters());
    }

    [Fact]
    public void Layers_draw_over_later_siblings_and_masks_cut_their_children()
    {
        // The window spans y 25 to 75, so its mask leaves the image only the upper sample row. The
        // sheet comes later among the siblings, so only the Dialog layer keeps the window above
        // it.
        var image = new Node("image").Sized(200, 200).With(new Image { Sprite = Red });
        Stage.Add(new Node("window", image).Sized(200, 50).At(0, 50).With<Mask>().Sorted(SortingLayer.Dialog));
        Show(new Box(), new Node("sheet").Stretched());

        Assert.Equal("XX ..", RedQuarters());
    }

    [Theory]
    [InlineData("opaque", false)]
    [InlineData("faded", true)]
    [InlineData("gappy", true)]
    [InlineData("short", true)]
    public void Only_a_whole_opaque_backdrop_spares_drawing_what_lies_below_it(string cover, bool belowIsDrawn)
    {
        var below = Show(new Counted(), new Node("below").Sized(100, 100));
        // The gaps are kept tiny, a margin of 1 here and a tenth of the sprite's 10 units in
        // Gappy, so that a nearly complete cover is not taken for a whole one.
        var backdrop = Stage.Add(new Node("backdrop").Stretched(0, cover == "short" ? 1 : 0)
            .With(new Image { Sprite = cover == "gappy" ? Gappy : Red }));
        if (cover == "faded")
            backdrop.Alpha = 0.99f;

        Draw();

        Assert.Equal(belowIsDrawn ? 1 : 0, below.Draws);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        Stage.Add(new Node("button").Sized(100, 100).With(new Image { Sprite = Red, Color = new(1, 0.5f, 0) }).With<Button>());
        Show(new Box { CornerRadius = 9, BorderWidth = 2 }, new Node("box").Sized(50, 50).With<Mask>()).After(100, () => { });

        Assert.Equal(0, IdleAllocation());
    }

    private static readonly Sprite Gappy = Sprite.FromSvg("gappy",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="9.9" fill="#F00"/></svg>""");

    private string RedQuarters()
    {
        Draw();
        return $"{At(-50, 50)}{At(50, 50)} {At(-50, -50)}{At(50, -50)}";

        // The origin is the middle of the picture with y upwards, while bitmap rows run down:
        // At(-50, 50) reads pixel (310, 590).
        char At(int x, int y) => Pixels.GetPixel(360 + x, 640 - y) is { Red: 255, Green: 0 } ? 'X' : '.';
    }

    private sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        public override void Draw(Painter painter) => Draws++;
    }
}
