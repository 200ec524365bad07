/*
 * Creates a resizable 9:16 window, hidden at first, and leaves the drawing to subclasses. Open
 * tries OpenGL and then the processor, and only when both fail does the launch stop. For each
 * picture the caller reads PixelSize, passes it to Begin, draws, and calls Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvantide.Desktop;

/// <summary>A native window and the way pictures get into it.</summary>
public abstract unsafe class Screen : IDisposable
{
    private const float Aspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const int TallestStart = 1280;

    /// <summary>
    /// The window starts hidden so that a first picture can be drawn before SetVisible shows it.
    /// </summary>
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    protected Screen(string title, SDL_WindowFlags flags)
    {
        var height = StartHeight();
        Handle = SDL_CreateWindow(title, (int)MathF.Round(height * Aspect), height, flags | CommonFlags);
        // With no window made there is nothing to release, and the exception takes SDL's reason.
        if (Handle == null)
            throw new ScreenException();
        SDL_SetWindowMinimumSize(Handle, 180, 320);
    }

    public SDL_Window* Handle { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least 1 by 1, so that nobody has to make a surface or a viewport of no size.
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels per window coordinate; above 1 on a dense display.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Opens a window drawn by OpenGL or, failing that, by the processor.</summary>
    public static Screen Open(string title, bool verticalSync)
    {
        try
        {
            return new GlScreen(title, verticalSync);
        }
        catch (ScreenException noOpenGl)
        {
            Log.Info($"No OpenGL ({noOpenGl.Message}); drawing on the processor.");
        }

        try
        {
            return new CpuScreen(title);
        }
        catch (ScreenException error)
        {
            // Shell.Run catches this type and prints its message as one line.
            throw new StartupException($"The window cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>The canvas for the next picture, of the given size in pixels.</summary>
    public abstract SKCanvas Begin(SKSizeI size);

    public abstract void Present();

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        // Some systems resize a window later, so this waits for it, and PixelSize read afterwards
        // can show the new size.
        SDL_SyncWindow(Handle);
    }

    public void SetVisible(bool visible) => _ = visible ? SDL_ShowWindow(Handle) : SDL_HideWindow(Handle);

    public void Dispose()
    {
        // Subclasses free what is tied to the window while the window still exists.
        Release();
        SDL_DestroyWindow(Handle);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// May run after a constructor that failed halfway, so fields can still be null.
    /// </summary>
    protected abstract void Release();

    private static int StartHeight()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        // Without known bounds the height is 960, which makes the width 540.
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return TallestStart * 3 / 4;

        // The greatest height whose 9:16 width also fits. A usable area of 1920 by 1040 at scale 1
        // gives 1040 * 0.9 = 936.
        var fitting = Math.Min(usable.h, usable.w / Aspect) * ShareOfDisplay;
        var height = (int)Math.Min(fitting, TallestStart * Math.Max(SDL_GetDisplayContentScale(display), 1));
        // Multiples of 16 make the width a whole number: 936 becomes 928, and the width 522.
        return height - height % 16;
    }
}

/// <summary>
/// With no reason given, SDL's last error is read as the exception is made, so make it before any
/// other SDL call.
/// </summary>
public sealed class ScreenException(string? reason = null) : Exception(reason ?? SDL_GetError());
