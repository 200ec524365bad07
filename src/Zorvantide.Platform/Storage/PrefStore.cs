using System.Collections.Concurrent;

namespace Zorvantide.Platform.Storage;

/// <summary>
/// Texts and numbers by key. Changes reach the disk together, at <see cref="Save"/>: were each written as it is
/// made, a kill could keep a chest's "opened" stamp and lose the reward that was still waiting for the next save.
/// </summary>
public sealed class PrefStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, object> values = [];
    private readonly ConcurrentQueue<SaveNotice> notices = new();
    private readonly PrefFile? file;
    private Task writing = Task.CompletedTask;
    private bool changed;
    private volatile bool failing;

    /// <summary>A store that lives in memory only.</summary>
    public PrefStore()
    {
    }

    /// <exception cref="StartupException">The file is there and cannot be read.</exception>
    public PrefStore(string path)
        : this(path, FolderChanges.Direct)
    {
    }

    internal PrefStore(string path, FolderChanges changes)
    {
        file = new PrefFile(path, changes);
        values = file.Load(out var trouble);
        changed = trouble != null;
        if (trouble is { } found)
            Report(found);
    }

    /// <summary>Why the latest write failed; null if it reached the disk.</summary>
    public string? WriteFailure { get; private set; }

    /// <summary>A string, a double, or null for a key that is not there.</summary>
    internal object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= !Equals(this[key], value);
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    /// <summary>Writes the present state on another thread, so that a slow disk stalls no frame.</summary>
    public void Save()
    {
        if (file == null || !(changed || failing))
            return;

        changed = false;
        var snapshot = new Dictionary<string, object>(values);
        writing = writing.ContinueWith(_ => Write(file, snapshot), TaskScheduler.Default);
    }

    public void WaitForWrites() => writing.Wait();

    public bool TryTakeNotice(out SaveNotice notice) => notices.TryDequeue(out notice);

    internal string? Recover(string key, Func<string, bool> isReadable)
    {
        WaitForWrites();
        file?.KeepCopy();
        var earlier = file?.ReadPrevious()?.GetValueOrDefault(key);
        var restored = earlier is string text && isReadable(text) ? text : null;

        // The next write replaces the previous copy, so one that is no help is kept as well, be it ever so broken.
        if (restored == null)
            file?.KeepCopyOfPrevious();

        this[key] = restored;
        if (restored == null)
            Withdraw(SaveTrouble.Restored);
        Report(restored == null ? SaveTrouble.StartedAnew : SaveTrouble.Restored);
        return restored;
    }

    // A previous copy that was loaded in place of a damaged file, but holds nothing readable either, restored nothing.
    private void Withdraw(SaveTrouble trouble)
    {
        var others = notices.Where(notice => notice.Trouble != trouble).ToList();
        notices.Clear();
        others.ForEach(notices.Enqueue);
    }

    private void Write(PrefFile target, Dictionary<string, object> snapshot)
    {
        try
        {
            target.Write(snapshot);
            WriteFailure = null;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // Once per spell of failures is enough; every later save tries again.
            if (!failing)
                Report(SaveTrouble.CannotWrite);
            WriteFailure = error.Message;
        }

        failing = WriteFailure != null;
    }

    private void Report(SaveTrouble trouble) => notices.Enqueue(new SaveNotice(trouble, file?.Folder ?? ""));
}
