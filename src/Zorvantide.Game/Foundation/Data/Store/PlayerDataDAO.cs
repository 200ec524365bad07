namespace Zorvantide.Game.Foundation;

/// <summary>The store of the saved player. <see cref="DataAPIManager"/> documents the operations on its fields.</summary>
public partial interface PlayerDataDAO
{
    /// <summary>Reads the stored tree; null when there is none to go on with.</summary>
    PlayerData? GetData();

    void SaveData();
    void CreateNewData();

    /// <summary>Gives each row of the hero table a record, unless it has one.</summary>
    void SetListHero();

    /// <summary>Gives each row of the achievement table a record, unless it has one.</summary>
    void CreateListAchievementData();

    /// <summary>Adds whatever an older save lacks, and touches nothing else.</summary>
    void DoubleCheckDataTracking();
}
