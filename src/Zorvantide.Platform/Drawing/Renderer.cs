using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvantide.Platform.Drawing;

/// <summary>Draws a tree of nodes onto a surface.</summary>
public sealed class Renderer : IDisposable
{
    private readonly List<(Graphic Graphic, Placement Placement)> items = [];
    private readonly List<long> order = [];
    private readonly Painter painter = new();
    private readonly Margins margins = new();
    private readonly ArtStore? art;
    private readonly Func<Sprite, float, bool?> moveToCard;
    private WarmupSheet? sheet;
    private Warmup? warmup;

    /// <param name="art">The store of the stage that this renderer shows in a window, which readies its art.</param>
    public Renderer(ArtStore? art = null)
    {
        this.art = art;
        art?.Attach();
        painter.Textures = art is null ? null : new TextureBudget { Keeps = art.KeepsOnCard, LetGo = art.TexturesLetGo };
        moveToCard = MoveToCard;
    }

    /// <summary>Draws a tree into a PNG picture, on the processor.</summary>
    public static byte[] Snapshot(Node root, int width = (int)Canvas.Width, int height = (int)Canvas.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var renderer = new Renderer();
        renderer.Draw(root, surface.Canvas, new Viewport(width, height));
        using var image = surface.Snapshot();
        return Rasters.ToPng(image);
    }

    /// <summary>What the textures of a window's pictures may come to before those out of sight are let go of.</summary>
    public const long TextureBudgetMegabytes = TextureBudget.Megabytes;

    /// <summary>The most that the textures of its pictures came to at once, in bytes, under their budget.</summary>
    public long MostTextureBytes => painter.Textures?.MostHeld ?? 0;

    /// <summary>From the next frame on, draws each kind of thing once on the card, a few in a frame, before the real picture.</summary>
    public void WarmUp()
    {
        sheet ??= new WarmupSheet();
        warmup ??= new Warmup(sheet.Kinds());
    }

    /// <summary>Whether every kind of thing has been drawn once, or no warming up was asked for.</summary>
    public bool IsWarm => warmup is null || warmup.IsDone;

    public void Draw(Node root, SKCanvas target, Viewport viewport)
    {
        var start = Stopwatch.GetTimestamp();
        using var drawing = RetiredRasters.Drawing(onGpu: target.Context is not null);
        if (art is not null)
            art.LetsGoBehind = target.Context is not null;
        art?.DrawnAt(viewport.Scale);
        if (warmup is { IsDone: false })
            Warm(target, viewport);

        Collect(root, Placement.OfRoot(root));
        order.Sort();
        target.Clear(Margins.Night);
        if (viewport.HasMargins)
            margins.Draw(target, viewport, TopBackdrop());
        Paint(target, viewport, FirstSeen(Placement.OfRoot(root).Clip, viewport));
        if (painter.Gpu is not null)
            art?.MoveToCard(moveToCard, ArtStore.CardAllowance, Stopwatch.GetElapsedTime(start));
        art?.LetterAhead(Stopwatch.GetElapsedTime(start));
        painter.Textures?.EndFrame(painter.Gpu);
    }

    // Only into the room that the budget leaves: what does not fit waits in memory, as it would have without moving
    // ahead, and goes onto the card where it is drawn.
    private bool? MoveToCard(Sprite sprite, float scale)
    {
        if (painter.Gpu is not { } gpu || painter.Textures is not { } textures)
            return false;
        var (texture, busy) = sprite.MoveToCard(scale, gpu, textures.Room);
        if (texture is not null)
            textures.MovedAhead(sprite, texture);
        return busy ? null : texture is not null;
    }

    // Into the frame's own surface, whose kind of pixels the driver's programs are built for, and sent to the card
    // before the frame's picture clears it; one kind at a time, so that each is timed with its work on the card.
    private void Warm(SKCanvas target, Viewport viewport)
    {
        warmup!.Next(kind =>
        {
            Collect(kind, Placement.OfRoot(kind));
            order.Sort();
            Paint(target, viewport, first: 0);
            (target.Context as GRContext)?.Flush();
        }, Warmup.Allowance);
        if (!warmup.IsDone)
            return;
        sheet!.Dispose();
        sheet = null;
    }

    private void Paint(SKCanvas target, Viewport viewport, int first)
    {
        painter.Begin(target, viewport);
        var all = CollectionsMarshal.AsSpan(order);
        foreach (long key in all[first..])
        {
            ref var item = ref CollectionsMarshal.AsSpan(items)[(int)key];
            painter.Paint(item.Graphic, item.Placement);
        }

        painter.End();
        items.Clear();
        order.Clear();
    }

    public void Dispose()
    {
        art?.Detach();
        sheet?.Dispose();
        using (RetiredRasters.Drawing(onGpu: true))
            painter.Textures?.Clear();
        painter.Dispose();
        margins.Dispose();
    }

    private void Collect(Node node, in Placement placement)
    {
        if (placement.Alpha <= 0 || placement.Clip.IsEmpty)
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                // The index in the low half keeps equal sort keys in tree order.
                order.Add((long)placement.SortKey << 32 | (uint)items.Count);
                items.Add((graphic, placement));
            }
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node[i].ActiveSelf)
                Collect(node[i], placement.Enter(node[i], withFlourish: true));
        }
    }

    // A full opaque backdrop hides the views below it, which need not be drawn at all.
    private int FirstSeen(Rect canvas, Viewport viewport)
    {
        for (int i = order.Count - 1; i > 0; i--)
        {
            ref var item = ref CollectionsMarshal.AsSpan(items)[(int)order[i]];
            if (item.Graphic is Image image && image.Hides(canvas, item.Placement, item.Placement.ToCanvas * viewport.FromCanvas, painter))
                return i;
        }

        return 0;
    }

    private Sprite? TopBackdrop()
    {
        for (int i = order.Count - 1; i >= 0; i--)
        {
            if (items[(int)order[i]].Graphic is Image { FillsMargins: true, Sprite: { } sprite })
                return sprite;
        }

        return null;
    }
}
