namespace Zorvantide.Game.Foundation;

// Achievement progress and counted events.
public sealed partial class DataAPIManager
{
    public List<AchievementData> GetListAchievement() => dataController.GetListAchievement();
    public AchievementData? GetAchievement(int id) => dataController.GetAchievement(id);

    /// <summary>Adds progress, despite its name.</summary>
    public void SetAchievement(int id, int count) => dataController.SetAchievement(id, count);

    /// <summary>Completes the achievement once if it is due, and tells whether it was.</summary>
    public bool SetAchievementCount(int id) => dataController.SetAchievementCount(id);

    public int GetDataMission(TrackingIndex index) => dataController.GetDataTracking(index);
    public void SetNewDataTracking() => dataController.SetNewDataTracking();
    public void AddDataTracking(TrackingIndex index, int value, string itemName = "") =>
        dataController.AddDataTracking(index, value, itemName);
    public void SetDataTracking(TrackingIndex index, int value, string itemName = "") =>
        dataController.SetDataTracking(index, value, itemName);
}
