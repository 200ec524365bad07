/*
 * Loads the preferences, falling back to the previous copy, and replaces them by way of a draft.
 * Files worth preserving pass through a queue: Keep adds a transfer and tries it at once, and
 * Write empties the queue before it touches the save. The queue has no lock, so a running Write
 * must finish before anything else is kept, as PrefStore.Recover ensures by waiting.
 */
namespace Zorvantide.Platform.Storage;

/// <summary>prefs.json and its previous copy. Whenever the process dies, the file holds the old state or the new.</summary>
internal sealed class PrefFile(string path, FolderChanges changes)
{
    private readonly string previous = path + ".bak";
    private readonly Queue<(string File, Action<string, string> Transfer)> toKeep = [];

    public string Folder => Path.GetDirectoryName(path)!;

    public Dictionary<string, object> Load(out SaveTrouble? trouble)
    {
        trouble = null;
        if (ReadOrSetAside(path, out var damaged) is { } values)
            return values;

        // A missing file is not damage: when neither exists, the result is empty and without
        // trouble. A good previous copy counts as Restored even if the main file was merely
        // absent.
        var restored = ReadOrSetAside(previous, out var previousDamaged);
        if (restored != null)
            trouble = SaveTrouble.Restored;
        else if (damaged || previousDamaged)
            trouble = SaveTrouble.StartedAnew;
        return restored ?? [];
    }

    public Dictionary<string, object>? ReadPrevious() => Read(previous) is { } bytes ? PrefJson.Parse(bytes) : null;

    public void KeepCopy() => Keep(path, changes.Copy);

    public void KeepCopyOfPrevious() => Keep(previous, changes.Copy);

    public void Write(Dictionary<string, object> values)
    {
        KeepPending();
        var draft = path + ".tmp";
        using (var stream = changes.Create(draft))
        {
            PrefJson.Write(stream, values);
            // The draft must be on the disk before it takes the save's name, or a power cut could
            // leave that name on incomplete contents.
            stream.Flush(flushToDisk: true);
        }

        // Replacing needs an existing destination, so a first save is moved into place and leaves
        // no previous copy.
        if (File.Exists(path))
            changes.Replace(draft, path, previous);
        else
            changes.Move(draft, path);
    }

    private Dictionary<string, object>? ReadOrSetAside(string file, out bool damaged)
    {
        var bytes = Read(file);
        var values = bytes == null ? null : PrefJson.Parse(bytes);
        damaged = bytes != null && values == null;
        if (damaged)
            Keep(file, changes.Move);
        return values;
    }

    // A file that cannot be read may be perfectly good, so the game stops rather than start anew over it.
    private static byte[]? Read(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            throw new StartupException($"The save {file} cannot be read, and was left as it is: {error.Message}", error);
        }
    }

    private void Keep(string file, Action<string, string> transfer)
    {
        if (File.Exists(file))
            toKeep.Enqueue((file, transfer));
        try
        {
            KeepPending();
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // It stays pending, and no write gets past it.
        }
    }

    private void KeepPending()
    {
        // An entry leaves the queue only after its transfer succeeds. One that throws stays at the
        // head and, when called from Write, stops it before the draft is made.
        for (; toKeep.TryPeek(out var next); toKeep.Dequeue())
            next.Transfer(next.File, DamagedFile.NextName(next.File));
    }
}
