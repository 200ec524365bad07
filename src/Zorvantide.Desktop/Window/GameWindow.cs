using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvantide.Desktop;

/// <summary>Puts a game on the desktop: its picture, its sound and the player's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The line in game.log that marks the end of the launch.</summary>
    public const string FirstFrameShown = "The first frame is on the screen.";

    private const string Title = "Zorvantide";
    private const int MinimisedWakeMilliseconds = 250;

    // Skia keeps what it decoded and the tiles of patterns that it drew while rasterising art, for another raster of the
    // same; each picture is rasterised once and then kept, so all that stayed there for the whole game was some megabytes.
    private const long RasterisingCacheBytes = 1 << 20;

    private readonly GameHost game;
    private readonly AudioDevice audio;
    private readonly WindowInput input;
    private readonly Renderer renderer;
    private readonly NativeHeap heap = new();

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(GameHost game, bool verticalSync = true)
    {
        this.game = game;
        SKGraphics.SetResourceCacheTotalByteLimit(RasterisingCacheBytes);
        renderer = new Renderer(ArtStore.Of(game.Stage));

        // The first SVG takes far longer than any other, so it is read while the window opens.
        var icon = Task.Run(Content.Sprite("App/icon").ToPng);
        StartVideo();
        Screen = Screen.Open(Title, verticalSync);
        audio = new AudioDevice(game.Mixer);
        input = new WindowInput(Screen, game.Stage);
        SetIcon(icon.Result);

        // A first picture out of sight makes the art ready, so that the window does not open on black.
        Advance(0);
        Screen.SetVisible(true);
        Advance(0);
        Log.Info(FirstFrameShown);

        // Behind the splash, which has time to spare, and not before it: the launch waits for nothing.
        renderer.WarmUp();
        GenericCode.CompileAhead(typeof(Stage).Assembly, typeof(Zorvantide.Game.Foundation.BootLoaderManager).Assembly);
    }

    public Screen Screen { get; }

    /// <inheritdoc cref="Renderer.MostTextureBytes"/>
    public long MostTextureBytes => renderer.MostTextureBytes;

    private bool IsMinimised =>
        (SDL_GetWindowFlags(Screen.Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public static void Browse(Uri page) => SDL_OpenURL(page.AbsoluteUri);

    /// <summary>Plays until the game, the window or <paramref name="quit"/> says to stop.</summary>
    public void Run(CancellationToken quit)
    {
        var pacer = new FramePacer(TimeProvider.System);
        while (!quit.IsCancellationRequested && !game.Stage.QuitRequested)
        {
            input.Pump();
            if (IsMinimised != game.Stage.IsPaused)
                SetPaused(!game.Stage.IsPaused);

            if (game.Stage.IsPaused)
                WaitMinimised();
            else if (pacer.TakeDueSteps() is > 0 and var steps)
                Advance(steps);
            else
                SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
        }
    }

    /// <summary>Steps the game and shows the result.</summary>
    public void Advance(int steps)
    {
        for (var i = 0; i < steps; i++)
            game.Step();

        var size = Screen.PixelSize;
        using (HeavyWork.Start("painted", "the picture"))
            renderer.Draw(game.Stage.Root, Screen.Begin(size), new Viewport(size.Width, size.Height));
        using (HeavyWork.Start("presented", "the picture"))
            Screen.Present();
        heap.Frame();
    }

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
        heap.Dispose();
        Screen.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "zorvantide");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself SDL settles for a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Zorvantide needs a desktop to open its window on, and found no display.");
    }

    private void SetPaused(bool paused)
    {
        game.SetPaused(paused);
        audio.SetPaused(paused);
        SDL_SetWindowTitle(Screen.Handle, Title);
    }

    private void WaitMinimised()
    {
        SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);
        if (game.Services.Reminders.ShowDue() is not { } reminder)
            return;

        SDL_SetWindowTitle(Screen.Handle, $"{reminder.Title} - {reminder.Message}");
        SDL_FlashWindow(Screen.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    private void SetIcon(byte[] png)
    {
        var format = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var picture = SKBitmap.Decode(png, format);
        var surface = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(Screen.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
