using System.Diagnostics;
using Zorvantide.Platform.Text;

namespace Zorvantide.Platform.Drawing;

public sealed partial class ArtStore
{
    // The letters of the views ahead are painted in the frames before they show, on the card's thread, which letters
    // alone touch: painting them takes one to two milliseconds a label, and a view's first frame painted half a dozen.
    // At most this much is held ahead; the first views asked for come first.
    internal const long LettersAheadBytes = 4L << 20;

    private static readonly TimeSpan LetterAllowance = TimeSpan.FromMilliseconds(2);

    // Touched on the card's thread alone, as screens are shown and between frames.
    private readonly List<Label> lettersAhead = [];

    /// <summary>
    /// The labels of a view to come, painted ahead a few at a time and painted again as their text changes before it
    /// shows; a label shown meanwhile is drawn as ever. Views and not dialogs, whose opening zooms them.
    /// </summary>
    public void ReadyLetters(Node view)
    {
        if (!IsLive)
            return;
        foreach (var label in view.GetAllInChildren<Label>())
        {
            lock (gate)
            {
                if (!askedFor.ContainsKey(label))
                    lettersAhead.Add(label);
                Asked(label);
            }
        }
    }

    /// <summary>
    /// Paints the letters of views ahead, the first asked for first, until the allowance is spent or they hold
    /// <see cref="LettersAheadBytes"/>; none in a frame that <paramref name="painted"/> for <see cref="LongPainting"/> or
    /// more. Letters already painted cost a check.
    /// </summary>
    internal void LetterAhead(TimeSpan allowance, TimeSpan painted)
    {
        float scale;
        lock (gate)
            scale = pixelScale;
        if (painted >= LongPainting || scale <= 0)
            return;

        var start = Stopwatch.GetTimestamp();
        long held = 0;
        for (var i = 0; i < lettersAhead.Count && held < LettersAheadBytes; i++)
        {
            // A label that its view destroyed, as a list does its rows, is gone for good.
            if (lettersAhead[i].IsDestroyed)
            {
                lettersAhead[i].DropLettersAhead();
                lettersAhead.RemoveAt(i--);
                continue;
            }

            held += lettersAhead[i].LetterAhead(scale);
            if (Stopwatch.GetElapsedTime(start) >= allowance)
                return;
        }
    }

    internal void LetterAhead(TimeSpan painted) => LetterAhead(LetterAllowance, painted);

    // The labels of views that no screen asks for any more let go of the letters painted for them.
    private void LettersLeftBehind(List<object> behind)
    {
        if (lettersAhead.Count == 0 || behind.Count == 0)
            return;
        var gone = behind.OfType<Label>().ToHashSet();
        if (gone.Count == 0)
            return;
        lettersAhead.RemoveAll(gone.Contains);
        foreach (var label in gone)
            label.DropLettersAhead();
    }
}
