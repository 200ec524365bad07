/*
 * Drives child tweens by seeking each to the sequence's own time less its start. Append places a
 * tween at the current end and Join at lastStart, while Insert takes the child over from the
 * runner and stretches length.
 */
namespace Zorvantide.Platform.Tweens;

/// <summary>Tweens, pauses and callbacks on one timeline. With a target, that node's KillTweens ends it.</summary>
public sealed class Sequence(Node? target = null) : Tween(target)
{
    private readonly List<Entry> entries = [];
    private float length, lastStart;

    private protected override float Length => length;

    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays beside the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.InSequence = true;
        entries.Add(new Entry(start, tween));
        // Reads the tween's length now, so set its Delay and Loops before adding it.
        length = Math.Max(length, start + tween.TotalLength);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Value(0, 0, 0, static _ => { }).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        // Runs backwards so that, where tweens share a property, the starting value of the one
        // added first is written last and stays.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Done = false;
            entries[i].Tween.Rewind();
        }
    }

    private protected override void Show(float time)
    {
        // A child's callback may kill this sequence, so IsActive is checked before each entry.
        for (int i = 0; i < entries.Count && IsActive; i++)
        {
            if (entries[i] is { Done: false } entry && time >= entry.Start)
                entry.Done = entry.Tween.Seek(time - entry.Start);
        }
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public bool Done { get; set; }
    }
}
