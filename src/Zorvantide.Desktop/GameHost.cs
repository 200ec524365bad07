namespace Zorvantide.Desktop;

/// <summary>One whole game, wired together: stage, save, sound and outside services. A window or a driver steps it.</summary>
public sealed class GameHost : IDisposable
{
    private const int AudioFramesPerStep = Mixer.SampleRate / Stage.FrameRate;

    private bool ended;

    /// <exception cref="StartupException">The folder is taken, or its settings or its save cannot be read.</exception>
    public GameHost(GameOptions options)
    {
        NativeHeap.Configure();
        Folder = new DataFolder(options.DataFolder);
        OutsideSettings settings;
        try
        {
            settings = SettingsFile.Read<OutsideSettings>(Folder.Root);
            Store = new PrefStore(Folder.PathOf(PrefStore.FileName));
            var log = new GameLog(Folder.PathOf("game.log"), options.Time);
            Stage = new Stage(new StageOptions(options.ContentFolder, options.Time, options.Seed, log.Write + options.OnLog));
        }
        catch
        {
            Folder.Dispose();
            throw;
        }

        Stage.Provide(Store);
        Stage.Provide(Mixer);
        Stage.Provide(new Localization(options.SystemLanguage));
        Services = LocalServices.Install(Stage, Folder.Root, settings, options.Lockstep, options.Browse);
    }

    public DataFolder Folder { get; }
    public Stage Stage { get; }
    public PrefStore Store { get; }
    public LocalServices Services { get; }
    public Mixer Mixer { get; } = new();

    /// <summary>Opens the first scene.</summary>
    public void Start() => ZorvantideGame.Start(Stage);

    public void Step()
    {
        Stage.Step();
        if (!Mixer.HasDevice)
            Mixer.Skip(AudioFramesPerStep);
    }

    public void SetPaused(bool paused)
    {
        Stage.SetPaused(paused);
        if (paused)
            Store.Save();
    }

    /// <summary>Runs the quit hooks and waits until what they saved is on the disk.</summary>
    public void Quit() => End(() =>
    {
        Stage.Dispose();
        Store.Save();
    });

    /// <summary>Ends the game as a killed process would, with nothing more saved.</summary>
    public void Kill() => End(Stage.Abandon);

    public void Dispose() => Quit();

    private void End(Action endStage)
    {
        if (ended)
            return;

        ended = true;
        endStage();
        Services.Dispose();
        Store.WaitForWrites();
        Folder.Dispose();
    }
}
