using System.Collections.Concurrent;

namespace Zorvantide.Platform.Scenes;

/// <summary>What a stage takes from the world around it.</summary>
public sealed record StageOptions(ContentFolder Content, TimeProvider Time, int Seed, Action<LogLevel, string> Log);

/// <summary>One running game: its tree of nodes, its services and the order of its frame.</summary>
public sealed class Stage : IDisposable
{
    public const int FrameRate = 60;
    public const float FrameTime = 1f / FrameRate;

    private static Stage? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly ConcurrentQueue<Action> posted = new();

    public Stage(StageOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one game can run in a process at a time.");

        current = this;
        Options = options;
        Clock = new FrameClock(options.Time);
        Rules = new Random(options.Seed);
        Looks = new Random(~options.Seed);
        Scenes = new SceneLoader(Root);
        Input = new InputRouter(Root);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No game is running.");

    public StageOptions Options { get; }
    public Node Root { get; } = Node.CreateRoot();
    public SceneLoader Scenes { get; }
    public InputRouter Input { get; }
    public bool IsPaused { get; private set; }

    /// <summary>The game asked to end; whoever steps the stage disposes it next.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised last in every frame.</summary>
    public event Action? FrameEnded;

    internal static Stage? CurrentOrNone => current;
    internal FrameClock Clock { get; }
    internal ComponentLoop Components { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<string, Func<Node>> Templates { get; } = [];
    internal Random Rules { get; }
    internal Random Looks { get; }
    internal bool Verbose { get; set; } = true;

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    public T GetOrCreate<T>() where T : class, new()
    {
        if (Find<T>() is not { } service)
            Provide(service = new T());
        return service;
    }

    /// <summary>Puts a node into the running scene.</summary>
    public Node Add(Node node)
    {
        node.SetParent(Root);
        return node;
    }

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step()
    {
        Clock.Advance();
        Scenes.FinishPendingLoad();
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        Components.StartPending();
        Input.Dispatch();
        for (int steps = Clock.TakeFixedSteps(); steps > 0; steps--)
            Components.Run(Phase.FixedStep);
        Components.Run(Phase.Update);
        Routines.Resume();
        Tweens.Advance();
        Components.Run(Phase.Animate);
        Components.Run(Phase.LateUpdate);
        Routines.ResumeEndOfFrame();
        Components.DestroyPending();
        Log.Guard(FrameEnded);
    }

    /// <summary>The application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        foreach (var component in Root.GetAllInChildren<Component>())
            component.NotifyPause(paused);
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Ends the game as closing its window does: the quit hooks run, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        foreach (var component in Root.GetAllInChildren<Component>())
            component.NotifyQuit();
        Abandon();
    }

    /// <summary>Ends the game without its quit hooks, as a killed process would.</summary>
    public void Abandon()
    {
        if (current != this)
            return;

        Root.DestroyNow();
        current = null;
    }
}
