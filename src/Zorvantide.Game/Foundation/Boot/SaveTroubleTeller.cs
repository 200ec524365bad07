namespace Zorvantide.Game.Foundation;

/// <summary>Tells the player when the save was damaged or cannot be written, at a moment when no match is running.</summary>
public sealed class SaveTroubleTeller : Component
{
    public static SaveTroubleTeller Instance => Stage.Current.Get<SaveTroubleTeller>();

    private static bool IsQuietMoment => !InitView.Instance.Node.ActiveSelf
        && DialogManager.Instance.ListShow.Count == 0
        && ViewManager.Instance.currentView?.viewIndex <= ViewIndex.SettingView;

    /// <summary>Shows every waiting notice in turn, and goes on when the player has read the last.</summary>
    public void TellThen(Action? next)
    {
        if (Prefs.TryTakeNotice(out var notice))
            Tell(notice, next);
        else
            next?.Invoke();
    }

    protected override void OnCreate() => Stage.Current.Provide(this);

    protected override void Update()
    {
        if (IsQuietMoment)
            TellThen(null);
    }

    private void Tell(SaveNotice notice, Action? next)
    {
        string id = notice.Trouble switch
        {
            SaveTrouble.Restored => "str_Save_Restored",
            SaveTrouble.StartedAnew => "str_Save_StartedAnew",
            _ => "str_Save_CannotWrite",
        };
        var texts = Localization.Current;
        DialogManager.Instance.ShowCommonDialog(
            texts.Translate("str_Save_Title") ?? "", $"{texts.Translate(id)}\n{notice.Folder}", Read, Read, isOK: true);

        void Read() => TellThen(next);
    }
}
