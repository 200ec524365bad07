/*
 * Passes achievement and event-counter requests unchanged to the store.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class DataController
{
    public List<AchievementData> GetListAchievement() => playerDataDAO.GetListAchievement();
    public AchievementData? GetAchievement(int id) => playerDataDAO.GetAchievement(id);

    public void SetAchievement(int id, int count) => playerDataDAO.SetAchievement(id, count);

    public bool SetAchievementCount(int id) => playerDataDAO.SetAchievementCount(id);

    public int GetDataTracking(TrackingIndex index) => playerDataDAO.GetDataTracking(index);
    /// <summary>
    /// BuildNewPlayer calls this for a new player; a loaded save goes through
    /// DoubleCheckDataTracking instead, which keeps its counts.
    /// </summary>
    public void SetNewDataTracking() => playerDataDAO.SetNewDataTracking();
    /// <summary>
    /// The item name is required here, because DataAPIManager has already filled in its empty
    /// default.
    /// </summary>
    public void AddDataTracking(TrackingIndex index, int value, string itemName) =>
        playerDataDAO.AddDataTracking(index, value, itemName);
    public void SetDataTracking(TrackingIndex index, int value, string itemName) =>
        playerDataDAO.SetDataTracking(index, value, itemName);
}
