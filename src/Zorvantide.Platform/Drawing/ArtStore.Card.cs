using System.Diagnostics;

namespace Zorvantide.Platform.Drawing;

public sealed partial class ArtStore
{
    // Past this much of a frame no more rasters are moved onto the card in it; one is moved in every frame all the same.
    internal static readonly TimeSpan CardAllowance = TimeSpan.FromMilliseconds(3);

    // A frame whose picture took this long to paint is already one that a player may see stutter: it first shows a
    // screen, as a rule, and moving rasters ahead in it would only make it longer. The next frame moves them.
    internal static readonly TimeSpan LongPainting = TimeSpan.FromMilliseconds(8);

    // Rasters that the workers made where drawing moves them onto the card, in the order that they were made, with the
    // art that asked for them.
    private readonly Queue<(object Art, Sprite Sprite, float Scale)> toCard = [];

    // The sprites moved onto the card ahead of their screens, with the art that asked for them, until it is left behind.
    private readonly Dictionary<Sprite, object> ahead = new(ReferenceEqualityComparer.Instance);

    // Those whose textures the budget let go of before their screen came, made again to wait in memory, with their art.
    private readonly Dictionary<Sprite, object> inMemory = new(ReferenceEqualityComparer.Instance);

    // The art that each sprite a worker made is part of, such as a figure's piece, while a screen asks for it.
    private readonly Dictionary<Sprite, object> artOf = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many rasters made ahead wait to be moved onto the card.</summary>
    internal int WaitingForCard
    {
        get
        {
            lock (gate)
                return toCard.Count;
        }
    }

    /// <summary>
    /// Moves rasters made ahead onto the card, on the card's thread, until the allowance is spent, so that the frame
    /// that first shows a screen finds its textures there. <paramref name="move"/> moves one and says whether it did,
    /// or null when a worker is busy with that sprite: it is tried again in the next frame, which this one leaves the
    /// rest to. A raster already moved, or let go of since, costs nothing. A frame that <paramref name="painted"/> its
    /// picture for <see cref="LongPainting"/> or more moves none.
    /// </summary>
    internal void MoveToCard(Func<Sprite, float, bool?> move, TimeSpan allowance, TimeSpan painted = default)
    {
        if (painted >= LongPainting)
            return;
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            (object Art, Sprite Sprite, float Scale) made;
            lock (gate)
            {
                do
                {
                    if (!toCard.TryDequeue(out made))
                        return;
                }
                while (inMemory.ContainsKey(made.Sprite));
            }

            var moved = move(made.Sprite, made.Scale);
            lock (gate)
            {
                if (moved is null)
                    toCard.Enqueue(made);
                else if (moved.Value && askedFor.ContainsKey(made.Art))
                    ahead[made.Sprite] = made.Art;
            }

            if (moved is null || (moved.Value && Stopwatch.GetElapsedTime(start) >= allowance))
                return;
        }
    }

    /// <summary>
    /// Whether a texture was moved onto the card ahead for the screen shown or one that it leads to, which the texture
    /// budget lets go of last, however long it waits unseen: letting it go would have it rasterised again as its screen
    /// shows.
    /// </summary>
    internal bool KeepsOnCard(Sprite sprite)
    {
        lock (gate)
            return ahead.ContainsKey(sprite);
    }

    /// <summary>
    /// The texture budget let go of a sprite's textures. One that the screen shown or one that it leads to asks for, as
    /// a picture or a figure's piece, moved ahead or moved onto the card where it was first drawn, is made again by a
    /// worker, so that the screen does not rasterise it as it shows, and it waits in memory: moved onto the card again,
    /// it would only take the place of another.
    /// </summary>
    internal void TexturesLetGo(Sprite sprite)
    {
        lock (gate)
        {
            if (!ahead.Remove(sprite, out var art) && !artOf.TryGetValue(sprite, out art))
                art = sprite;
            if (!askedFor.ContainsKey(art))
                return;
            inMemory[sprite] = art;
            MakeAgain(art);
        }
    }

    // Called under the gate with the art that no screen asks for any more: its textures are the budget's to let go of.
    private void LeaveToBudget(HashSet<object> arts)
    {
        LeaveBehind(ahead, arts);
        LeaveBehind(inMemory, arts);
        LeaveBehind(artOf, arts);

        static void LeaveBehind(Dictionary<Sprite, object> sprites, HashSet<object> arts)
        {
            List<Sprite> left = [];
            foreach (var (sprite, art) in sprites)
            {
                if (arts.Contains(art))
                    left.Add(sprite);
            }

            foreach (var sprite in left)
                sprites.Remove(sprite);
        }
    }
}
