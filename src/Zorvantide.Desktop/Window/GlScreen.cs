/*
 * Draws with Skia on the graphics card, straight into the window's own framebuffer. The
 * constructor proves that a context, Skia's GPU side and a first surface can all be made, and
 * otherwise throws a ScreenException, on which Screen.Open falls back to the processor. After
 * that, Begin and Present alternate, and the surface is remade when the window's size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvantide.Desktop;

internal sealed unsafe class GlScreen : Screen
{
    /// <summary>
    /// Asked of SDL for the window and told to Skia for the target; the two must agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // Beside the pictures' textures, which have a budget of their own, the card keeps layers, masks and gradients.
    private const long ScratchBytes = 8L << 20, TextureBytes = (Renderer.TextureBudgetMegabytes << 20) + ScratchBytes;

    private readonly SDL_GLContextState* context;
    private readonly GRContext? gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <summary>
    /// RequestOpenGl runs before the base constructor creates the window, since SDL reads these
    /// attributes at that moment.
    /// </summary>
    public GlScreen(string title, bool verticalSync) : base(title, RequestOpenGl())
    {
        context = SDL_GL_CreateContext(Handle);
        gpu = context == null ? null : CreateGpu();
        if (gpu == null || !TryResize(PixelSize))
        {
            // Made before Dispose, because a null reason takes SDL's last error text, which the
            // clean-up could replace.
            var failure = new ScreenException(context == null ? null : "the driver is too old");
            // The caller gets no object to dispose of when a constructor throws, so the window and
            // the context must go here.
            Dispose();
            throw failure;
        }

        gpu.SetResourceCacheLimit(TextureBytes);
        SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
    }

    public override SKCanvas Begin(SKSizeI size) =>
        target!.Size == size || TryResize(size) ? surface!.Canvas : throw new ScreenException("OpenGL refuses the window's size");

    public override void Present()
    {
        // Skia holds drawing back until it is flushed; swapping first would show an unfinished
        // picture.
        gpu!.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    protected override void Release()
    {
        surface?.Dispose();
        target?.Dispose();
        // Skia frees its objects on the card here, which needs the context still alive, so the
        // context is destroyed last.
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        if (context != null)
            SDL_GL_DestroyContext(context);
    }

    private static SDL_WindowFlags RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        return SDL_WindowFlags.SDL_WINDOW_OPENGL;
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    private static GRContext? CreateGpu() =>
        GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            is { } functions ? GRContext.CreateGl(functions) : null;

    /// <summary>
    /// The old surface goes before the target it draws on. Framebuffer 0 is the window's own, and
    /// OpenGL counts its rows from the bottom, hence the origin. False means that Skia could not
    /// make a surface.
    /// </summary>
    private bool TryResize(SKSizeI size)
    {
        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface != null;
    }
}
