/*
 * Keeps achievement progress and event counters in the loaded player tree. Progress is added first
 * and turned into a completion by a separate call, while counters pass their changes on to
 * reporting.
 */
namespace Zorvantide.Game.Foundation;

// Achievement progress and counted events.
public sealed partial class PlayerDataLocal
{
    public List<AchievementData> GetListAchievement() => playerData.playerAchievement.achivements;
    public AchievementData? GetAchievement(int id) => GetListAchievement().Find(record => record.id == id);

    public int GetDataTracking(TrackingIndex index) => Counters[(int)index];
    public void SetNewDataTracking() => playerData.dataTracking.lsTracking = [.. new int[(int)TrackingIndex.COUNT]];

    public void SetAchievement(int id, int count)
    {
        // Ignores an unknown id and a finished achievement that does not loop.
        if (GetAchievement(id) is { } record && IsOpen(record)) record.progress += count;
    }

    public bool SetAchievementCount(int id)
    {
        if (GetAchievement(id) is not { } record || !IsOpen(record) || record.progress < record.target) return false;
        // Keeps the surplus: progress 25 with target 10 leaves 15, and a looping achievement can
        // complete again on the next call.
        record.progress -= record.target;
        record.count++;
        return true;
    }

    public void AddDataTracking(TrackingIndex index, int value, string itemName)
    {
        // Added before the report, which sends the new total.
        Counters[(int)index] += value;
        CountedEvents.Report(index, value, Counters[(int)index], itemName);
    }

    public void SetDataTracking(TrackingIndex index, int value, string itemName)
    {
        // Replaces the count without calling CountedEvents.
        Counters[(int)index] = value;
        if (index == TrackingIndex.ATTACKED_BOSS) TrackingManager.Instance.sendTrackingAttackedBoss(value);
    }

    private static bool IsOpen(AchievementData record) => record.count < 1 || record.loop == 1;
}
