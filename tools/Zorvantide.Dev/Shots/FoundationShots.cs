/*
 * Poses the start-up screens, the quit question, the loading dialog and the notifications.
 * InitView and EmptyView bring their own start, since a veteran's game is prepared past them; the
 * rest use the default one.
 */
namespace Zorvantide.Dev;

internal sealed class FoundationShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(InitView), _ => { }) { Start = options => new Driver(options), Settle = 2 },
        new(nameof(EmptyView), game => game.Until(nameof(EmptyView))) { Start = Driver.Fresh },
        new(nameof(CommonDialog), game => game.Key(Key.Escape)),
        new(nameof(LoadingDialog), game => game.JumpTo(DialogIndex.LoadingDialog, new LoadingParam())),
        new(nameof(NotifyDialog), _ => Notify(isIngame: false)) { Settle = 0.6f },
        new($"{nameof(NotifyDialog)}-ingame", _ => Notify(isIngame: true)) { Settle = 0.6f },
    ];

    /// <summary>
    /// Goes through the DialogManager and not the driver, which is why the callers ignore their
    /// game. Both shots show the achievement at index 3 and differ only in isIngame.
    /// </summary>
    private static void Notify(bool isIngame) => DialogManager.Instance.ShowDialog(
        DialogIndex.NotifyDialog, new NotifyParam { cfAchievement = ConfigManager.configAchievement.records[3], isIngame = isIngame });
}
