/*
 * Draws with Skia on the processor, into an SDL surface in memory that is then copied to the
 * window. Begin hands out the canvas and remakes the surface when the size changes; Present copies
 * the finished picture and shows it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvantide.Desktop;

/// <summary>
/// The hint is set while the base constructor's arguments are worked out, so before the window
/// exists.
/// </summary>
internal sealed unsafe class CpuScreen(string title) : Screen(title, RequestPlainPixels())
{
    private SKSurface? surface;
    private SDL_Surface* pixels;

    public override SKCanvas Begin(SKSizeI size)
    {
        if (pixels == null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Release();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
            // Skia draws right into the SDL surface's memory, with no copy of its own, so both
            // must agree on size, pitch and byte order.
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }

        return surface!.Canvas;
    }

    public override void Present()
    {
        // Asked for anew in each frame, because a resize makes the window's earlier surface
        // invalid.
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Handle), null);
        SDL_UpdateWindowSurface(Handle);
    }

    protected override void Release()
    {
        // The Skia surface goes before the memory that it draws into.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }

    // Else SDL tries OpenGL again behind the scenes. Wayland and macOS have no other way to show pixels.
    private static SDL_WindowFlags RequestPlainPixels()
    {
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return 0;
    }
}
