using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>
/// The textures of one window. Once together they pass the budget, those of pictures that have not been drawn for a
/// while, such as the screens left behind, are let go of, the longest unseen first. A picture drawn lately keeps its own.
/// </summary>
internal sealed class TextureBudget(long bytes)
{
    public const long Megabytes = 24;

    // Looked at twice a second; a picture must have been out of sight for a second to lose its texture.
    private const int CheckFrames = 30, UnseenFrames = 60;

    private readonly Dictionary<Sprite, long> lastDrawn = new(ReferenceEqualityComparer.Instance);
    private readonly List<KeyValuePair<Sprite, long>> unseen = [];
    private long frame;

    public TextureBudget() : this(Megabytes << 20) { }

    /// <summary>The bytes of the textures that it keeps, as last counted.</summary>
    public long Held { get; private set; }

    /// <summary>The most that it has kept at one count.</summary>
    public long MostHeld { get; private set; }

    public void Drawn(Sprite sprite, SKImage image)
    {
        if (image.IsTextureBacked)
            lastDrawn[sprite] = frame;
    }

    /// <summary>Which textures go last, however long they went unseen: those moved ahead for a screen to come.</summary>
    public Func<Sprite, bool>? Keeps { get; set; }

    /// <summary>Told of each picture whose textures it let go of.</summary>
    public Action<Sprite>? LetGo { get; set; }

    /// <summary>What more may go onto the card before the textures pass the budget, as last counted.</summary>
    public long Room => Math.Max(0, bytes - Held);

    /// <summary>A texture moved onto the card ahead of its screen, which counts as drawn and takes room until the next count.</summary>
    public void MovedAhead(Sprite sprite, SKImage texture)
    {
        Drawn(sprite, texture);
        Held += 4L * texture.Width * texture.Height;
    }

    /// <summary>Call at the end of a frame, with nothing of it left to draw.</summary>
    public void EndFrame(GRContext? gpu)
    {
        if (++frame % CheckFrames != 0 || gpu is null)
            return;

        Held = 0;
        foreach (var (sprite, _) in lastDrawn)
            Held += sprite.TextureBytes;
        MostHeld = Math.Max(MostHeld, Held);
        if (Held <= bytes)
            return;

        foreach (var drawn in lastDrawn)
        {
            if (drawn.Value < frame - UnseenFrames)
                unseen.Add(Keeps?.Invoke(drawn.Key) == true ? new(drawn.Key, drawn.Value + frame) : drawn);
        }

        unseen.Sort((a, b) => a.Value.CompareTo(b.Value));
        foreach (var (sprite, _) in unseen)
        {
            if (Held <= bytes)
                break;
            Held -= sprite.TextureBytes;
            sprite.ReleaseTextures();
            lastDrawn.Remove(sprite);
            LetGo?.Invoke(sprite);
        }

        unseen.Clear();
        gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>Lets go of every texture, as the window closes.</summary>
    public void Clear()
    {
        foreach (var (sprite, _) in lastDrawn)
            sprite.ReleaseTextures();
        lastDrawn.Clear();
    }
}
