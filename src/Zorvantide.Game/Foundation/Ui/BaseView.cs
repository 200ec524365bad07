namespace Zorvantide.Game.Foundation;

/// <summary>A full-screen page: initialised once, then set up, shown, entered and hidden for each visit.</summary>
public abstract class BaseView : Component
{
    private BaseAnimation? baseAnimation;

    // Counts shows and hides, so that an animation overtaken by the next one has no say when it ends.
    private int transition;

    public ViewIndex viewIndex { get; init; }

    public BaseAnimation? BaseAnimation => baseAnimation ??= Node.TryGetInChildren<BaseAnimation>(includeInactive: false);

    public virtual void Init() => SoundManager.Instance.InitDefaultSoundForUI(Node);

    /// <summary>
    /// Names the art that it shows: everything under its node, and what it sets at run time, which a view about to be
    /// shown with <paramref name="viewParam"/> adds. It is called before the view is shown and while a view before it is.
    /// </summary>
    public virtual void ReadyArt(ArtStore art, ViewParam? viewParam) => art.Ready(Node);

    public virtual void OnSetup(ViewParam? viewParam, Action? callback) => OnShow(() =>
    {
        OnEnter(viewParam, callback);
        callback?.Invoke();
    }, viewParam);

    /// <summary>The show animation has ended. The callback is run by the caller.</summary>
    public virtual void OnEnter(ViewParam? viewParam, Action? callback) { }

    public virtual void OnShow(Action? callback, ViewParam? viewParam)
    {
        var shown = UnlessOvertaken(callback);
        Node.InputMode = InputMode.Normal;
        Node.SetActive(true);
        if (BaseAnimation is { } animation)
            animation.OnShowAnimation(shown, viewParam);
        else
            shown();
    }

    public virtual void OnHide(Action? callback, ViewParam? viewParam)
    {
        var hidden = UnlessOvertaken(() =>
        {
            callback?.Invoke();
            Node.SetActive(false);
        });
        Node.InputMode = InputMode.Swallow;
        if (BaseAnimation is { } animation)
            animation.OnHideAnimation(hidden, viewParam);
        else
            hidden();
    }

    private Action UnlessOvertaken(Action? action)
    {
        int mine = ++transition;
        return () =>
        {
            if (mine == transition)
                action?.Invoke();
        };
    }
}
