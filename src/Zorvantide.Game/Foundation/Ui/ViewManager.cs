namespace Zorvantide.Game.Foundation;

/// <summary>Creates every view once and switches between them; exactly one is current.</summary>
public sealed class ViewManager : Component
{
    public static ViewManager Instance => Stage.Current.Get<ViewManager>();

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

        using var showing = ArtStore.Current.ShowingScreen();
        ReadyArt(viewIndex, viewParam);
        currentView?.OnHide(null, viewParam);
        ShowNewView(viewIndex, viewParam, callback);
        ReadyArtAhead(viewIndex, viewParam);
    }

    /// <summary>Has the art of a view made ready before it is shown, with what it will be shown with if that is known.</summary>
    public void ReadyArt(ViewIndex viewIndex, ViewParam? viewParam = null)
    {
        if (ArtStore.Current is not { IsLive: true } art)
            return;
        dicView[viewIndex].ReadyArt(art, viewParam);
        if (ScreensAhead.InMenu.Contains(viewIndex) && Stage.Current.Find<MenuControl>() is { } menu)
            art.Ready(menu.Node.Parent!);
    }

    protected override void OnCreate() => Stage.Current.Provide(this);

    // A view passes on what it was shown with, as the versus screen hands its match to the match screen.
    private void ReadyArtAhead(ViewIndex shown, ViewParam? viewParam)
    {
        if (ArtStore.Current is not { IsLive: true } art)
            return;
        foreach (var next in ScreensAhead.ViewsAfter(shown))
            ReadyArt(next, viewParam);
        foreach (var dialog in ScreensAhead.DialogsAfter(shown))
            DialogManager.Instance.dicDialog[dialog].ReadyArt(art);
    }

    private void ShowNewView(ViewIndex viewIndex, ViewParam? viewParam, Action? callback)
    {
        currentView = dicView[viewIndex];
        currentView.OnSetup(viewParam, callback);
    }
}
