namespace Zorvantide.Game.Foundation;

/// <summary>Creates every view once and switches between them; exactly one is current.</summary>
public sealed class ViewManager : Component
{
    public static ViewManager Instance => Stage.Current.Get<ViewManager>();

    private const float SettleSeconds = 1;

    // Open while a test or a tool shows screens where no player could, to set a scene up without walking to it.
    private int detours;

    public Dictionary<ViewIndex, BaseView> dicView { get; } = [];
    public BaseView? currentView { get; private set; }

    /// <summary>The view that start-up ends on.</summary>
    public ViewIndex currentViewIndex { get; init; }

    public void InitView(Action? callback)
    {
        foreach (var index in ViewConfig.viewIndices)
        {
            var view = Content.Instantiate($"View/{index}", Node).Stretched().Get<BaseView>();
            view.Init();
            dicView.Add(view.viewIndex, view);
            view.Node.SetActive(false);
        }

        callback?.Invoke();
    }

    /// <summary>Switching to the view that is current does nothing, and does not run the callback.</summary>
    public void SwithView(ViewIndex viewIndex, ViewParam? viewParam = null, Action? callback = null)
    {
        if (currentView?.viewIndex == viewIndex)
            return;

        CheckRoute(viewIndex);
        using var showing = ArtStore.Current.ShowingScreen();
        ReadyArt(viewIndex, viewParam);
        currentView?.OnHide(null, viewParam);
        ShowNewView(viewIndex, viewParam, callback);
        ReadyArtAhead(viewIndex, viewParam);
        if (ArtStore.Current.IsLive)
            RestartRoutine(nameof(CollectWhenSettled), CollectWhenSettled());
    }

    /// <summary>Has the art of a view made ready before it is shown, with what it will be shown with if that is known.</summary>
    public void ReadyArt(ViewIndex viewIndex, ViewParam? viewParam = null)
    {
        if (ArtStore.Current is not { IsLive: true } art)
            return;
        dicView[viewIndex].ReadyArt(art, viewParam);
        art.ReadyLetters(dicView[viewIndex].Node);
        if (ScreensAhead.InMenu.Contains(viewIndex) && Stage.Current.Find<MenuControl>() is { } menu)
            art.Ready(menu.Node.Parent!);
    }

    /// <summary>
    /// The match shown with <paramref name="match"/> is decided and about to leave: what it leads to only at its end, the
    /// way it went, is made ready now.
    /// </summary>
    public void ReadyArtForTheEnd(ViewParam? match, bool isPlayerWin)
    {
        if (!ArtStore.Current.IsLive || currentView is not { } view)
            return;
        foreach (var next in ScreensAhead.ViewsReadiedAtTheEnd(view.viewIndex, match, isPlayerWin))
            ReadyArt(next);
        DialogManager.Instance.ReadyToOpen(ScreensAhead.DialogsReadiedAtTheEnd(view.viewIndex, match, isPlayerWin));
    }

    /// <summary>
    /// Within it screens may be shown from wherever the game stands, off the ways that <see cref="ScreensAhead"/> lists:
    /// for tests and tools that set a scene up without walking to it. The game itself only goes by those ways.
    /// </summary>
    internal Detour OffRoute()
    {
        detours++;
        return new Detour(this);
    }

    /// <summary>The view or dialog is not on a way from the current view, unless a detour is open.</summary>
    internal void CheckRoute(Enum screen)
    {
        if (detours == 0)
            ScreensAhead.Check(currentView?.viewIndex, screen);
    }

    protected override void OnCreate() => Stage.Current.Provide(this);

    // The collector runs once a new view stands still with its art made, so that the next change of view finds the
    // young objects gone and does not stop to collect them in its first frame.
    private static IEnumerator<Wait> CollectWhenSettled()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        double giveUp = Clock.RealTime + SettleSeconds;
        yield return Wait.Until(() => ArtStore.Current.Pending == 0 || Clock.RealTime > giveUp);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    // A view passes on what it was shown with, as the versus screen hands its match to the match screen.
    private void ReadyArtAhead(ViewIndex shown, ViewParam? viewParam)
    {
        if (!ArtStore.Current.IsLive)
            return;
        foreach (var next in ScreensAhead.ViewsReadiedWith(shown, viewParam))
            ReadyArt(next, viewParam);
        DialogManager.Instance.ReadyToOpen(ScreensAhead.DialogsReadiedWith(shown, viewParam));
    }

    private void ShowNewView(ViewIndex viewIndex, ViewParam? viewParam, Action? callback)
    {
        currentView = dicView[viewIndex];
        currentView.OnSetup(viewParam, callback);
    }

    internal readonly struct Detour(ViewManager views) : IDisposable
    {
        public void Dispose() => views.detours--;
    }
}
