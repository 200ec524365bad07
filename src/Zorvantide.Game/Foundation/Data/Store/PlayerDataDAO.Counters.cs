/*
 * Declares the achievement and event-counter operations that DataController calls on the store.
 */
namespace Zorvantide.Game.Foundation;

public partial interface PlayerDataDAO
{
    List<AchievementData> GetListAchievement();
    AchievementData? GetAchievement(int id);

    void SetAchievement(int id, int count);

    /// <summary>
    /// Changes the record when it returns true, so it is not a plain query.
    /// </summary>
    bool SetAchievementCount(int id);

    int GetDataTracking(TrackingIndex index);
    void SetNewDataTracking();
    void AddDataTracking(TrackingIndex index, int value, string itemName);
    void SetDataTracking(TrackingIndex index, int value, string itemName);
}
