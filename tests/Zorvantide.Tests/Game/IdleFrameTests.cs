using SkiaSharp;

namespace Zorvantide.Tests.Screens;

public sealed class IdleFrameTests
{
    [Fact]
    public void The_lobby_left_alone_allocates_nothing()
    {
        const int Frames = 60;
        var viewport = new Viewport(180, 320);
        using var game = Driver.Veteran();
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var renderer = new Renderer();

        // A sparkle's first picture or a countdown's next second may fall into the time; nothing may allocate all along.
        Assert.InRange(Enumerable.Range(0, Frames).Count(_ => FrameAllocates()), 0, Frames / 6);

        bool FrameAllocates()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            renderer.Draw(game.Stage.Root, surface.Canvas, viewport);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        }
    }
}
