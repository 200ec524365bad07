namespace Zorvantide.Game.Foundation;

/// <summary>Creates every dialog once, and stacks those that are shown with the last on top.</summary>
public sealed class DialogManager : Component
{
    // Dialogs sort above the match's flying weapons, with room between two for the figures that each one shows.
    private const int FirstOrder = 100, OrderStep = 10;

    private readonly List<BaseDialog> lsShow = [];

    public static DialogManager Instance => Stage.Current.Get<DialogManager>();

    public Dictionary<DialogIndex, BaseDialog> dicDialog { get; } = [];
    public IReadOnlyList<BaseDialog> ListShow => lsShow;

    public void InitDialog(Action? callback)
    {
        foreach (var index in DialogConfig.dialogs)
        {
            var dialog = Content.Instantiate($"Dialog/{index}", Node).Stretched().Get<BaseDialog>();
            dialog.Init();
            dicDialog.Add(dialog.dialogIndex, dialog);
            dialog.Node.SetActive(false);
        }

        callback?.Invoke();
    }

    public BaseDialog ShowDialog(DialogIndex index, DialogParam? param = null, Action? callback = null)
    {
        var dialog = dicDialog[index];
        ViewManager.Instance.CheckRoute(index);
        if (ArtStore.Current is { IsLive: true } art)
            dialog.ReadyToOpen(art);

        // Listed before its set-up runs, since that may hide it again or open another dialog above it.
        if (index != DialogIndex.NotifyDialog)
        {
            lsShow.Remove(dialog);
            RaiseAboveShown(dialog);
            lsShow.Add(dialog);
        }

        dialog.ShowDialog(param, callback);
        return dialog;
    }

    /// <summary>Has dialogs made ready to open, when a window draws the game.</summary>
    public void ReadyToOpen(IEnumerable<DialogIndex> dialogs)
    {
        if (ArtStore.Current is not { IsLive: true } art)
            return;
        foreach (var dialog in dialogs)
            dicDialog[dialog].ReadyToOpen(art);
    }

    public void HideDialog(BaseDialog dialog, Action? callback = null)
    {
        lsShow.Remove(dialog);
        dialog.HideDialog(callback);
    }

    /// <summary>The callback runs when the top dialog has hidden, or at once when none is shown.</summary>
    public void HideAllDialogs(Action? callback = null)
    {
        BaseDialog[] shown = [.. lsShow];
        lsShow.Clear();
        foreach (var dialog in shown)
            dialog.HideDialog(dialog == shown[^1] ? callback : null);
        if (shown.Length == 0)
            callback?.Invoke();
    }

    /// <summary>A message with OK, or with <paramref name="isOK"/> false a question with Yes and No.</summary>
    public void ShowCommonDialog(string title, string content, Action? okCallback, Action? cancelCallback, bool isOK) =>
        ((CommonDialog)ShowDialog(DialogIndex.CommonDialog)).Show(title, content, okCallback, cancelCallback, isOK);

    /// <summary>Hands the back key to the top dialog, and tells whether there was one.</summary>
    public bool OnBackButton()
    {
        if (lsShow.Count == 0)
            return false;

        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Click);
        lsShow[^1].OnBackButton();
        return true;
    }

    protected override void OnCreate() => Stage.Current.Provide(this);

    private void RaiseAboveShown(BaseDialog dialog)
    {
        if (dialog.Node.TryGet<Canvas>() is not { Layer: SortingLayer.Dialog } canvas)
            return;

        canvas.Order = FirstOrder;
        foreach (var other in dicDialog.Values)
        {
            if (other != dialog && other.Node.ActiveSelf && other.Node.TryGet<Canvas>() is { Layer: SortingLayer.Dialog } below)
                canvas.Order = Math.Max(canvas.Order, below.Order + OrderStep);
        }
    }
}
