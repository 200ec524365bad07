/*
 * Tests how a sprite's rasters are made on a worker, handed to the card and freed. The first test
 * holds a worker inside the sprite's source with two events; the second pushes a raster out of the
 * sprite's store while a frame is still using it.
 */
using SkiaSharp;

namespace Zorvantide.Tests.Drawing;

public sealed class SpriteTests
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#F00"/></svg>""";

    [Fact]
    public async Task Moving_onto_the_card_rasterises_nothing_and_does_not_wait_for_a_worker()
    {
        using var reading = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var sprite = Sprite.FromSvg("slow", () =>
        {
            // Signals that the worker is inside the source, then holds it there. The second
            // MoveToCard call runs before release is set, so if it waited for the worker the test
            // would hang.
            reading.Set();
            release.Wait();
            return Square;
        });

        // No card is needed to find that there is nothing to move.
        Assert.Equal((null, false), sprite.MoveToCard(1, null!));
        Assert.Equal(0, sprite.RasterCount);

        var making = Task.Run(() => sprite.Prepare(1));
        reading.Wait();
        // The second value tells "still being made" (true) from "nothing to move" (false, as
        // above).
        Assert.Equal((null, true), sprite.MoveToCard(1, null!));
        release.Set();
        await making;
        Assert.Equal(1, sprite.RasterCount);
    }

    [Fact]
    public void A_raster_let_go_of_in_a_frame_is_still_drawn_there_and_freed_after_it()
    {
        var sprite = Sprite.FromSvg("square", Square);
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        SKImage first;
        using (RetiredRasters.Drawing())
        {
            first = sprite.RasterAt(1);
            // RastersKept further scales, 0.625, 0.39 and so on, are one raster more than the
            // sprite keeps, so the first is let go of while the frame is open.
            for (var step = 1; step <= Sprite.RastersKept; step++)
                sprite.RasterAt(MathF.Pow(1.6f, -step));

            surface.Canvas.DrawImage(first, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
            Assert.NotEqual(IntPtr.Zero, first.Handle);
        }

        // Frames that other tests draw at the same time may hold it a little longer.
        var patience = DateTime.UtcNow.AddSeconds(10);
        // A disposed SKImage has a zero handle. Each round opens and closes an empty frame to give
        // the release another chance, for at most ten seconds.
        while (first.Handle != IntPtr.Zero && DateTime.UtcNow < patience)
        {
            using (RetiredRasters.Drawing()) { }
            Thread.Sleep(10);
        }

        Assert.Equal(IntPtr.Zero, first.Handle);
    }
}
