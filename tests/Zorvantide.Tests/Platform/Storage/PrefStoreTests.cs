/*
 * Tests that saved preferences survive damage, failed writes and unreadable contents. A store
 * keeps its current save in prefs.json and the one before in a ".bak" copy, writes through a
 * ".tmp" draft and sets damaged files aside as ".damaged-" and a number. Most tests prepare these
 * files with Saved or by hand, open a store, and then compare its data, its notices and what lies
 * in the folder. Opening a file with a second PrefStore is how they read what really reached the
 * disk.
 */
namespace Zorvantide.Tests.Platform;

public sealed class PrefStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Main => folder.PathOf("prefs.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_saved_changes_come_back_and_the_save_before_is_kept()
    {
        var store = Saved("first", "zweite \"Größe\" 勇者");
        store["Data"] = "never saved";

        Assert.Equal("zweite \"Größe\" 勇者", new PrefStore(Main)["Data"]);
        // The backup has the same format as the main file, so a store can open it directly.
        Assert.Equal("first", new PrefStore(Main + ".bak")["Data"]);
        Assert.Empty(Notices(store));
    }

    /// <summary>
    /// Besides broken JSON, the cases hold well-formed JSON of the wrong shape: a root that is not
    /// an object, or a value that is not usable as text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"Data\": \"seco")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{ \"Data\": { \"coin\": 1 } }")]
    [InlineData("{ \"Data\": true }")]
    [InlineData("{ \"Data\": 1e999 }")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_loaded(string damage)
    {
        Saved("first", "second");
        File.WriteAllText(Main, damage);

        var store = new PrefStore(Main);

        Assert.Equal("first", store["Data"]);
        Assert.Equal([SaveTrouble.Restored], Notices(store));
        Assert.Equal(damage, File.ReadAllText(Main + ".damaged-1"));

        // Saving the very text that was restored must still leave a sound main file, so the next
        // start has nothing to report.
        Save(store, "first");
        Assert.Empty(Notices(new PrefStore(Main)));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_anew_and_overwrites_no_evidence()
    {
        // The name ending in 1 is already taken, so both newly damaged files need other numbers.
        // Two saves follow, enough to replace the main file and the backup, and all three old
        // texts must still be there.
        File.WriteAllText(Main + ".damaged-1", "older");
        File.WriteAllText(Main, "newer");
        File.WriteAllText(Main + ".bak", "previous");

        var store = Saved("a", "b");

        Assert.Equal([SaveTrouble.StartedAnew], Notices(store));
        var kept = Directory.GetFiles(folder.Root, "*.damaged-*").Select(File.ReadAllText);
        Assert.Equal(["newer", "older", "previous"], kept.Order());
    }

    [Fact]
    public void A_file_that_cannot_be_read_stops_the_game_and_is_left_alone()
    {
        Saved("first", "second");
        // The exclusive handle makes the file unreadable without damaging it. Falling back to the
        // backup here would lose a good save, so the store refuses to start.
        using (File.Open(Main, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Contains("cannot be read", Assert.Throws<StartupException>(() => new PrefStore(Main)).Message);

        Assert.Equal("second", new PrefStore(Main)["Data"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_that_refuses_the_write_is_reported_once_keeps_the_last_save_and_is_tried_again(bool isFull)
    {
        var store = Saved("first");
        // The draft is blocked in two ways: a link to /dev/full opens but fails on writing, as on
        // a full disk, while a directory of that name cannot be opened as a file at all.
        var draft = Main + ".tmp";
        if (isFull)
            File.CreateSymbolicLink(draft, "/dev/full");
        else
            Directory.CreateDirectory(draft);

        Save(store, "second");
        Save(store, "third");

        // Two saves failed, but there is only one notice; WriteFailure stays set until a write
        // succeeds.
        Assert.Equal([SaveTrouble.CannotWrite], Notices(store));
        Assert.NotNull(store.WriteFailure);
        Assert.Equal("first", new PrefStore(Main)["Data"]);

        if (isFull)
            File.Delete(draft);
        else
            Directory.Delete(draft);
        // Nothing has changed since the failed save, yet saving again must write the pending
        // "third".
        store.Save();
        store.WaitForWrites();
        Assert.Null(store.WriteFailure);
        Assert.Equal("third", new PrefStore(Main)["Data"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_read_only_folder_a_damaged_save_is_left_as_it_is_until_it_can_be_set_aside(bool isTextDamaged)
    {
        Saved("first", "bad");
        // The damage is either in the file, which the constructor notices, or in a text that only
        // its owner can judge, which Recover finds. Both fall back to "first" from the backup.
        if (!isTextDamaged)
            File.WriteAllText(Main, "damaged");
        var damaged = File.ReadAllText(Main);
        var folderChanges = new ReadOnlyFolder();

        var store = new PrefStore(Main, folderChanges);
        if (isTextDamaged)
            store.Recover("Data", text => text != "bad");
        Save(store, "third");

        Assert.Equal([SaveTrouble.Restored, SaveTrouble.CannotWrite], Notices(store));
        // The damaged save could not be set aside, so writing over it would destroy the only copy.
        // The new data waits in the store instead.
        Assert.Equal(damaged, File.ReadAllText(Main));
        Assert.Empty(Directory.GetFiles(folder.Root, "*.damaged-*"));

        folderChanges.IsReadOnly = false;
        store.Save();
        store.WaitForWrites();
        // Once the folder accepts changes, one save does both: it puts the damaged file aside and
        // then writes the data.
        Assert.Equal(damaged, File.ReadAllText(Main + ".damaged-1"));
        Assert.Equal("third", new PrefStore(Main)["Data"]);
    }

    /// <summary>
    /// The backup is in turn readable by the owner, well-formed but rejected, and cut off. Only the
    /// first can be restored; the others leave no value at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "Data": "good" }""", "good", SaveTrouble.Restored)]
    [InlineData("""{ "Data": "bad too" }""", null, SaveTrouble.StartedAnew)]
    [InlineData("""{ "Data": "bad to""", null, SaveTrouble.StartedAnew)]
    public void A_text_its_owner_cannot_read_is_kept_aside_and_replaced(string previous, string? expected, SaveTrouble trouble)
    {
        var store = Saved("bad");
        File.WriteAllText(Main + ".bak", previous);

        Assert.Equal(expected, store.Recover("Data", text => text == "good"));
        Assert.Equal(expected, store["Data"]);
        Assert.Equal([trouble], Notices(store));
        Assert.Equal("bad", new PrefStore(Main + ".damaged-1")["Data"]);

        Save(store, "anew");
        var kept = Directory.GetFiles(folder.Root, "*.damaged-*").Select(File.ReadAllText);
        // A backup that proved useless is kept aside as evidence, while one that was restored is
        // not.
        Assert.Equal(expected == null, kept.Contains(previous));
    }

    [Fact]
    public void A_previous_copy_that_holds_nothing_readable_either_is_not_told_as_restored()
    {
        const string Previous = """{ "Data": "bad" }""";
        File.WriteAllText(Main, "garbage");
        File.WriteAllText(Main + ".bak", Previous);
        var store = new PrefStore(Main);

        // The constructor could fall back to the backup, as that is well-formed, but its text is
        // rejected here. The player must hear only of the new start, so no notice of a restore may
        // remain.
        Assert.Null(store.Recover("Data", text => text == "good"));
        Assert.Equal([SaveTrouble.StartedAnew], Notices(store));
        var kept = Directory.GetFiles(folder.Root, "*.damaged-*").Select(File.ReadAllText);
        // In ordinal order the letter g comes before the opening brace; a cultural order might
        // sort them differently.
        Assert.Equal(["garbage", Previous], kept.Order(StringComparer.Ordinal));
    }

    private static void Save(PrefStore store, string data)
    {
        store["Data"] = data;
        store.Save();
        // Writing goes on in the background, so without this wait a test could look at the files
        // too early.
        store.WaitForWrites();
    }

    /// <summary>
    /// Taking a notice removes it, so a second call returns only what has been reported since.
    /// </summary>
    private static IEnumerable<SaveTrouble> Notices(PrefStore store)
    {
        while (store.TryTakeNotice(out var notice))
            yield return notice.Trouble;
    }

    /// <summary>
    /// Saves the states one after another: the last ends up in the main file and the one before it
    /// in the backup.
    /// </summary>
    private PrefStore Saved(params string[] states)
    {
        var store = new PrefStore(Main);
        foreach (var state in states)
            Save(store, state);
        return store;
    }

    /// <summary>
    /// Stands for a folder that can be read but not changed. Refuse runs before the base call, so a
    /// refused operation leaves the disk untouched, and clearing IsReadOnly lets the same store go
    /// on.
    /// </summary>
    private sealed class ReadOnlyFolder : FolderChanges
    {
        public bool IsReadOnly { get; set; } = true;

        public override FileStream Create(string path)
        {
            Refuse();
            return base.Create(path);
        }

        public override void Replace(string source, string destination, string backup)
        {
            Refuse();
            base.Replace(source, destination, backup);
        }

        public override void Move(string source, string destination)
        {
            Refuse();
            base.Move(source, destination);
        }

        public override void Copy(string source, string destination)
        {
            Refuse();
            base.Copy(source, destination);
        }

        private void Refuse()
        {
            if (IsReadOnly)
                throw new IOException("Read-only file system");
        }
    }
}
