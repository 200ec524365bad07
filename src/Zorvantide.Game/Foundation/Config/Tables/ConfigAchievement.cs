namespace Zorvantide.Game.Foundation;

/// <summary>A row's id is its <see cref="AchievementAction"/> plus 1.</summary>
public sealed class ConfigAchievement : TQDataTable<ConfigAchievementData>;

public sealed class ConfigAchievementData : ConfigRow
{
    public string name = "";
    public string description = "";
    public string namePrefab = "";
    public int target;
    public int itemId;
    public int value;

    /// <summary>1 when the achievement can be earned again and again.</summary>
    public int loop;
    public int type;
    public string listPending = "";
    public string nameID = "";
    public string descriptionID = "";
}
