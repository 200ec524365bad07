namespace Zorvantide.Game.Foundation;

/// <summary>Counts the player's deeds toward achievements and announces those that are completed.</summary>
public sealed class AchievementManager : Component
{
    private const float SecondsBetweenNotices = 1.5f;

    private readonly List<AchievementData> lsNotify = [];

    /// <summary>True while a match is on screen; the notice then keeps out of the board's way.</summary>
    public bool isIngame;

    public static AchievementManager Instance => Stage.Current.Get<AchievementManager>();

    protected override void OnCreate() => Stage.Current.Provide(this);

    public void TriggerAction(AchievementAction action, int count) =>
        DataAPIManager.Instance.SetAchievement((int)action + 1, count);

    /// <summary>Reports a whole series, such as <c>ComeOnI</c> to <c>ComeOnX</c>.</summary>
    public void TriggerActions(AchievementAction first, AchievementAction last, int count)
    {
        for (var action = first; action <= last; action++) TriggerAction(action, count);
    }

    /// <summary>Completes each due achievement once and shows its notice. The caller pays out the coins returned.</summary>
    public int CheckNewNotify()
    {
        var data = DataAPIManager.Instance;
        var coin = 0;
        lsNotify.Clear();
        foreach (var row in ConfigManager.configAchievement.records)
        {
            if (data.GetAchievement(row.id) is not { } record || record.progress < row.target) continue;
            if (!data.SetAchievementCount(row.id)) continue;
            lsNotify.Add(record);
            coin += record.value;
        }

        if (lsNotify.Count > 0) RestartRoutine(nameof(ShowListNotify), ShowListNotify());
        return coin;
    }

    private IEnumerator<Wait> ShowListNotify()
    {
        // By index, because a later check may empty the list during a pause.
        for (var i = 0; i < lsNotify.Count; i++)
        {
            var notice = new NotifyParam { cfAchievement = ConfigManager.configAchievement[lsNotify[i].id], isIngame = isIngame };
            DialogManager.Instance.ShowDialog(DialogIndex.NotifyDialog, notice);
            yield return Wait.Seconds(SecondsBetweenNotices);
        }
    }
}
