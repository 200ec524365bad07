/*
 * Tests that warming up is spread over frames and cannot be seen. The first test drives Warmup
 * directly with a list as the drawing action. The second draws one stage with two renderers, only
 * one of them warming, and compares their bitmaps byte by byte after each step.
 */
using SkiaSharp;

namespace Zorvantide.Tests.Drawing;

public sealed class WarmupTests : WidgetBench
{
    /// <summary>
    /// Even an allowance of zero draws one kind a frame, so warming always gets on: five kinds take
    /// five frames. With a full second all five fit into the first frame, and the last entry shows
    /// that nothing is left.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 1, 1, 1, 1, 0 })]
    [InlineData(1000, new[] { 5, 0 })]
    public void Each_kind_is_drawn_once_and_a_spent_allowance_leaves_the_rest_to_later_frames(int allowanceMs, int[] drawnPerFrame)
    {
        var kinds = Enumerable.Range(0, 5).Select(i => new Node($"kind {i}")).ToList();
        var warmup = new Warmup(kinds);
        List<Node> drawn = [];

        var perFrame = drawnPerFrame.Select(_ =>
        {
            var before = drawn.Count;
            if (!warmup.IsDone)
                warmup.Next(drawn.Add, TimeSpan.FromMilliseconds(allowanceMs));
            // Select is lazy, so the ToArray below is what runs the frames; without it drawn would
            // still be empty when it is compared.
            return drawn.Count - before;
        }).ToArray();

        Assert.Equal(drawnPerFrame, perFrame);
        Assert.Equal(kinds, drawn);
        Assert.True(warmup.IsDone);
    }

    [Fact]
    public void Warming_up_draws_every_kind_of_the_sheet_and_leaves_the_picture_as_it_would_be()
    {
        Stage.Add(new Node("button").Sized(200, 100).With(new Image { Sprite = Green, Color = new(1, 0.5f, 0) }).With<Mask>());
        Show(new Box { CornerRadius = 9, BorderWidth = 2 }, new Node("box").Sized(50, 50).At(0, 200));
        using var plain = new Renderer();
        using var warming = new Renderer();
        warming.WarmUp();
        using var expected = new SKBitmap(Pixels.Info);
        using var shown = new SKBitmap(Pixels.Info);

        var frames = 0;
        // IsWarm is tested first, so frames ends as the number of frames drawn. The limit turns a
        // warm-up that never ends into a failure rather than a hang.
        while (!warming.IsWarm && frames++ < 10_000)
        {
            Step();
            Frame(plain, expected);
            Frame(warming, shown);
            Assert.Equal(expected.Bytes, shown.Bytes);
        }

        Assert.True(warming.IsWarm);
        // At least two frames are required, which shows that the work was not all done in the
        // first.
        Assert.InRange(frames, 2, 10_000);
    }

    private void Frame(Renderer renderer, SKBitmap into)
    {
        using var target = new SKCanvas(into);
        renderer.Draw(Stage.Root, target, new Viewport(into.Width, into.Height));
    }

    private static readonly Sprite Green = Sprite.FromSvg("green",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" rx="3" fill="#0A0"/></svg>""");
}
