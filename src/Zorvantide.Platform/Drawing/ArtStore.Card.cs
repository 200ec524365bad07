using System.Diagnostics;

namespace Zorvantide.Platform.Drawing;

public sealed partial class ArtStore
{
    // Past this much of a frame no more rasters are moved onto the card in it; one is moved in every frame all the same.
    internal static readonly TimeSpan CardAllowance = TimeSpan.FromMilliseconds(3);

    // Rasters that the workers made where drawing moves them onto the card, in the order that they were made.
    private readonly Queue<(Sprite Sprite, float Scale)> toCard = [];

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
    /// rest to. A raster already moved, or let go of since, costs nothing.
    /// </summary>
    internal void MoveToCard(Func<Sprite, float, bool?> move, TimeSpan allowance)
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            (Sprite Sprite, float Scale) made;
            lock (gate)
            {
                if (!toCard.TryDequeue(out made))
                    return;
            }

            switch (move(made.Sprite, made.Scale))
            {
                case null:
                    lock (gate)
                        toCard.Enqueue(made);
                    return;
                case true when Stopwatch.GetElapsedTime(start) >= allowance:
                    return;
            }
        }
    }
}
