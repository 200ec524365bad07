using SkiaSharp;
using Zorvantide.Desktop;

namespace Zorvantide.Tests.Ui;

/// <summary>A window's renderer drawing the game small on the processor.</summary>
internal sealed class SmallWindow : IDisposable
{
    private Viewport size = new(180, 320);
    private SKSurface surface = SKSurface.Create(new SKImageInfo(180, 320));
    private readonly Renderer renderer;
    private readonly Driver game;

    public SmallWindow(Driver game)
    {
        this.game = game;
        renderer = new Renderer(ArtStore.Of(game.Stage));
        Draw();
    }

    /// <summary>A veteran's game that reads its art from the content folder, as a player's does.</summary>
    public static Driver Veteran(Action<PlayerData>? change = null) =>
        Driver.Veteran(change ?? (_ => { }), new DriverOptions { Content = new ContentFolder(GameOptions.Content.Root) });

    public static void OwnsEveryHero(PlayerData player) =>
        player.playerDeck.heroes.ForEach(hero => hero.level = Math.Max(hero.level, 1));

    /// <summary>The lobby is entered again once a window draws the game, so that it readies what it leads to.</summary>
    public static void EnterLobby(Driver game)
    {
        game.JumpTo(ViewIndex.AchievementView);
        game.JumpTo(ViewIndex.BattleView);
    }

    public void Draw(Node? root = null) => renderer.Draw(root ?? game.Stage.Root, surface.Canvas, size);

    /// <summary>The game goes on, and each frame is drawn.</summary>
    public void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            Draw();
        }
    }

    /// <summary>The window changes size once the store has made all it was asked at the old size.</summary>
    public void Resize(Viewport to)
    {
        MadeWhile(() => { });
        surface.Dispose();
        (size, surface) = (to, SKSurface.Create(new SKImageInfo(to.Width, to.Height)));
    }

    /// <summary>
    /// What this thread read or rasterised during the action, once the store has made all it was asked. Held ahead,
    /// the store's workers wait through the action, so that what it draws must all have been made ready before it.
    /// </summary>
    public List<string> MadeWhile(Action action, bool ahead = false)
    {
        var store = ArtStore.Of(game.Stage);
        var patience = DateTime.UtcNow.AddSeconds(60);
        while (store.Pending > 0 && DateTime.UtcNow < patience)
            Thread.Sleep(5);

        var (thread, made) = (Environment.CurrentManagedThreadId, new List<string>());
        void Note(string doing, string what, TimeSpan took)
        {
            if (Environment.CurrentManagedThreadId == thread && doing is "read" or "rasterised")
                made.Add($"{doing} {what}");
        }

        HeavyWork.Done += Note;
        try
        {
            using var held = ahead ? store.HoldWork() : default(ArtStore.Hold?);
            action();
        }
        finally
        {
            HeavyWork.Done -= Note;
        }

        return made;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
