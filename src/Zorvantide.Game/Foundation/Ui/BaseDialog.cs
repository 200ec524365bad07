namespace Zorvantide.Game.Foundation;

/// <summary>A window above the current view. Once it is hiding it takes no more input, so nothing is claimed twice.</summary>
public abstract class BaseDialog : Component
{
    private BaseDialogAnimation? baseDialogAnimation;
    private Action? onHidden;
    private bool isHiding;

    public DialogIndex dialogIndex { get; init; }

    /// <summary>Shown, and not yet on its way out.</summary>
    public bool IsOpen { get; private set; }

    private BaseDialogAnimation Animation => baseDialogAnimation ??= Node.GetInChildren<BaseDialogAnimation>();

    /// <summary>The back key was pressed while this dialog is on top.</summary>
    public virtual void OnBackButton() { }

    public virtual void Init() => SoundManager.Instance.InitDefaultSoundForUI(Node);

    /// <summary>Names the art that it shows: everything under its node, and what it sets at run time.</summary>
    public virtual void ReadyArt(ArtStore art) => art.Ready(Node);

    /// <summary>
    /// Has its art made ready as it will stand, and as its opening shows it, smaller and larger: a picture rasterised for
    /// another step of zoom does not serve those frames.
    /// </summary>
    public void ReadyToOpen(ArtStore art)
    {
        ReadyArt(art);
        foreach (float share in Animation.Opening)
        {
            using (art.Opens(share))
                ReadyArt(art);
        }
    }

    public virtual void OnSetup(DialogParam? param) { }

    /// <summary>The show animation has ended.</summary>
    public virtual void OnShow() { }

    /// <summary>The hide animation has ended; the dialog is deactivated next.</summary>
    public virtual void OnHide() { }

    internal void ShowDialog(DialogParam? param, Action? callback)
    {
        FinishHiding();
        IsOpen = true;
        Node.InputMode = InputMode.Normal;
        Node.SetActive(true);
        Node.SetAsLastSibling();
        OnSetup(param);

        // A set-up may decide that there is nothing to show.
        if (!IsOpen)
            return;

        Animation.ShowAnimation(() =>
        {
            OnShow();
            callback?.Invoke();
        });
    }

    internal void HideDialog(Action? callback)
    {
        onHidden += callback;
        if (isHiding)
            return;

        (IsOpen, isHiding) = (false, true);
        Node.InputMode = InputMode.Swallow;
        if (Node.ActiveInHierarchy)
            Animation.HideAnimation(FinishHiding);
        else
            FinishHiding();
    }

    /// <summary>Hides this dialog through the manager.</summary>
    protected void Close(Action? callback = null) => DialogManager.Instance.HideDialog(this, callback);

    private void FinishHiding()
    {
        if (!isHiding)
            return;

        var callback = onHidden;
        (isHiding, onHidden) = (false, null);
        OnHide();
        Node.SetActive(false);
        callback?.Invoke();
    }
}
