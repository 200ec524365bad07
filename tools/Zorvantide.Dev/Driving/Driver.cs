using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Zorvantide.Dev;

/// <summary>
/// The real game without a window, on a virtual clock, played as a player would. Any error that the game logs fails the
/// driver. A new driver stands at the first frame of the splash; <see cref="Fresh"/> and <see cref="Veteran"/> go further.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly DriverOptions options;
    private readonly TempFolder? temp;
    private readonly VirtualClock clock;
    private readonly ConcurrentQueue<string> errors = new();

    public Driver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        clock = new VirtualClock(options.Now);
        DataFolder = options.DataFolder ?? (temp = new TempFolder()).Root;
        if (options.Settings != null)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(DataFolder).FullName, SettingsFile.Name), options.Settings);
        Prepare(_ => Launch(options.Language));
    }

    public string DataFolder { get; }
    public GameHost Host { get; private set; } = null!;
    public Stage Stage => Host.Stage;
    public long Frames { get; private set; }

    /// <summary>The names of the clips that have started audibly, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Takes the place of the host's step, for whoever also draws or times each frame.</summary>
    public Action? RunFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Frames++;
            clock.AdvanceFrame();
            if (RunFrame is null)
                Host.Step();
            else
                RunFrame();
            ThrowOnErrors();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * Stage.FrameRate));

    public void Until(Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Frames + seconds * Stage.FrameRate; !condition(); Step())
        {
            if (Frames >= deadline)
                throw new DriverException($"Waited {seconds} s in vain for {what}. {OnScreen()}");
        }
    }

    /// <summary>Sets the wall clock forward or back, with no frame in between.</summary>
    public void JumpClock(TimeSpan span) => clock.Jump(span);

    /// <summary>Minimises the window, and restores it so much later.</summary>
    public void Minimise(TimeSpan away = default)
    {
        Host.SetPaused(true);
        clock.Jump(away);
        Host.SetPaused(false);
        Step();
    }

    /// <summary>Ends the game as closing its window does. Its folder stays until the driver is disposed.</summary>
    public void Quit()
    {
        Host.Quit();
        ThrowOnErrors();
    }

    /// <summary>Ends the game as a killed process, without its quit hooks.</summary>
    public void Kill() => Host.Kill();

    /// <summary>Quits if need be, starts again on the same folder so much later, and waits out the splash.</summary>
    public void Restart(TimeSpan later = default)
    {
        Quit();
        clock.Jump(later);
        Launch(language: null);
        UntilBooted();
    }

    /// <summary>What prefs.json holds under a key right now; null if nothing.</summary>
    public string? Saved(string key)
    {
        Host.Store.WaitForWrites();
        var path = Path.Combine(DataFolder, PrefStore.FileName);
        return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))![key]?.ToString() : null;
    }

    /// <summary>What game.log holds right now. Plain information is there only while <see cref="Log.Verbose"/> is on.</summary>
    public string LogText()
    {
        var path = Path.Combine(DataFolder, "game.log");
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    /// <summary>Runs set-up steps. If they fail the game is ended, so that it does not stand in the next one's way.</summary>
    public Driver Prepare(Action<Driver> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Host?.Kill();
            temp?.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        using (temp)
            Quit();
    }

    private void Launch(string? language)
    {
        Host = new GameHost(new GameOptions(DataFolder)
        {
            ContentFolder = options.Content ?? GameOptions.Content,
            Seed = options.Seed,
            Time = clock,
            Lockstep = options.Lockstep,
            OnLog = OnLog,
        });
        Host.Mixer.Started += clip => Heard.Add(clip.Name);
        if (language != null)
            Prefs.SetString(Localization.PreferenceKey, language);
        options.BeforeStart?.Invoke(Stage);
        Host.Start();
        ThrowOnErrors();
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Enqueue(message);
    }

    private void ThrowOnErrors()
    {
        if (!errors.TryDequeue(out var first))
            return;

        errors.Clear();
        throw new DriverException($"The game logged an error in frame {Frames}: {first}");
    }
}
