/*
 * Runs the data managers against a prefs.json in a temporary folder, on a clock that the test
 * moves. Start builds a stage, provides the store before the managers are added, and loads the
 * tables and then the save. Restart disposes of that stage, edits the file, moves the clock and
 * calls Start again on the same folder. ReadFile and Dispose wait for the store's pending writes
 * before they touch the disk.
 */
using System.Text.Json.Nodes;
using Zorvantide.Desktop;

namespace Zorvantide.Tests.Foundation;

/// <summary>The tables, the save and the reward clock on a real prefs.json, with no screens to change them.</summary>
internal sealed class DataRig : IDisposable
{
    private readonly TempFolder folder = new();
    private PrefStore store = null!;

    public DataRig() => Start();

    public VirtualClock Clock { get; } = new(DriverOptions.DefaultNow);
    public Stage Stage { get; private set; } = null!;
    public DataAPIManager Data => DataAPIManager.Instance;
    public RealTimeManager Rewards => RealTimeManager.Instance;
    public List<string> Errors { get; } = [];
    public IEnumerable<string> FilesSetAside => Directory.GetFiles(folder.Root, "*damaged*").Select(File.ReadAllText);

    /// <summary>
    /// The save is a JSON text held as a string inside prefs.json, so reading or editing it takes a
    /// second parse.
    /// </summary>
    public string SavedText => (string)ReadFile()[PlayerDataLocal.Key]!;
    public int SavedCoins => SaveFormat.Read(SavedText)!.playerInventory.coin;

    private string FilePath => folder.PathOf(PrefStore.FileName);

    public void Wait(double seconds)
    {
        // Part of a frame counts as a whole one.
        for (var frame = 0; frame < seconds * Stage.FrameRate; frame++)
        {
            Clock.AdvanceFrame();
            Stage.Step();
        }
    }

    /// <summary>Quits, lets time pass and <paramref name="tamper"/> edit prefs.json, and starts again.</summary>
    public void Restart(TimeSpan later = default, Action<JsonNode>? tamper = null, bool loadSave = true)
    {
        // The stage goes first, so that it cannot write over the edited file.
        Stage.Dispose();
        var prefs = ReadFile();
        tamper?.Invoke(prefs);
        File.WriteAllText(FilePath, prefs.ToJsonString());
        Clock.Jump(later);
        Start(loadSave);
    }

    public void RestartWithSave(Action<JsonNode> edit) => Restart(tamper: prefs =>
    {
        var save = JsonNode.Parse((string)prefs[PlayerDataLocal.Key]!)!;
        edit(save);
        prefs[PlayerDataLocal.Key] = save.ToJsonString();
    });

    public void LosePreviousCopy() => File.Delete(FilePath + ".bak");

    public void Dispose()
    {
        Stage.Abandon();
        store.WaitForWrites();
        folder.Dispose();
        // An error logged at any time since the start, restarts included, fails the test here.
        Assert.Empty(Errors);
    }

    private JsonNode ReadFile()
    {
        store.WaitForWrites();
        return JsonNode.Parse(File.ReadAllText(FilePath))!;
    }

    private void Start(bool loadSave = true)
    {
        Stage = new Stage(new StageOptions(GameOptions.Content, Clock, Seed: 1, (level, message) =>
        {
            if (level == LogLevel.Error) Errors.Add(message);
        }));
        Stage.Provide(store = new PrefStore(FilePath));
        Stage.Add(new Node("Managers").With<DataAPIManager>().With<AchievementManager>().With<RealTimeManager>()
            .With<LocalPlayerProfile>());
        ConfigManager.LoadTables();
        // Without the save the managers exist but hold no data, so the test can load it itself.
        if (!loadSave) return;

        Data.InitData(null);
        Rewards.InitRealTime(null);
        Stage.Step();
    }
}
