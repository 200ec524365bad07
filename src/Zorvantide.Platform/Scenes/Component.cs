namespace Zorvantide.Platform.Scenes;

/// <summary>A piece of behaviour or looks on a node. Only the hooks that a class overrides cost anything.</summary>
public abstract partial class Component
{
    private Node? node;
    private bool created;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Destroyed, or about to be at the end of the frame.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }
    internal Phase ListedIn { get; set; }

    /// <summary>Removes the component from its node at the end of the frame.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Stage.Current.Components.DestroyLater(DestroyNow);
    }

    /// <summary>Once, as soon as the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after the whole scene has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Sixty times a second of game time.</summary>
    protected virtual void FixedStep() { }

    protected virtual void Update() { }

    /// <summary>After routines and tweens: where clips advance.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(Node owner)
    {
        node = owner;
        Sync();
    }

    /// <summary>Runs the hooks that bring the component in line with its node.</summary>
    internal void Sync()
    {
        if (!created && node is { ActiveInHierarchy: true } && !IsDestroyed)
        {
            created = true;
            Log.Guard(static self => self.OnCreate(), this);
        }

        bool running = Enabled && node is { ActiveInHierarchy: true };
        if (running == IsRunning || !created)
            return;

        IsRunning = running;
        if (running)
        {
            Stage.Current.Components.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void Start()
    {
        if (Started || !IsRunning)
            return;

        Started = true;
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedStep: FixedStep(); break;
            case Phase.Update: Update(); break;
            case Phase.Animate: Animate(); break;
            case Phase.LateUpdate: LateUpdate(); break;
        }
    }

    internal void NotifyPause(bool paused)
    {
        if (created)
            Log.Guard(OnAppPause, paused);
    }

    internal void NotifyQuit()
    {
        if (created)
            Log.Guard(OnAppQuit);
    }

    internal void DestroyNow()
    {
        IsDestroyed = true;
        Enabled = false;
        StopAllRoutines();
        if (created)
            Log.Guard(static self => self.OnDestroy(), this);
        created = false;
        Node.Remove(this);
    }
}
