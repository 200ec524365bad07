namespace Zorvantide.Game.Foundation;

/// <summary>A screen that may have a use for the back key.</summary>
public interface IBackKeyHandler
{
    Node Node { get; }

    /// <summary>Acts on the back key if it can, and tells whether it did.</summary>
    bool OnBackButton();
}

/// <summary>Offers the back key to the top dialog, then the lobby, then the match, then the quit question.</summary>
public sealed class BackButtonManager : Component
{
    public IBackKeyHandler? battleView;
    public IBackKeyHandler? ingameView;
    public IBackKeyHandler? botBarControl;

    public static BackButtonManager Instance => Stage.Current.Get<BackButtonManager>();

    protected override void OnCreate() => Stage.Current.Provide(this);

    protected override void Update()
    {
        if (!Keys.BackPressed || InitView.Instance.Node.ActiveSelf)
            return;

        if (!DialogManager.Instance.OnBackButton() && !Offer(battleView) && !Offer(ingameView))
            Offer(botBarControl);
    }

    private static bool Offer(IBackKeyHandler? handler) => handler is { Node.ActiveInHierarchy: true } && handler.OnBackButton();
}
