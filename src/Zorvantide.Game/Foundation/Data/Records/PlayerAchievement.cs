namespace Zorvantide.Game.Foundation;

public sealed class PlayerAchievement
{
    /// <summary>In the order of the achievement table. Saves depend on this spelling.</summary>
    public List<AchievementData> achivements = [];
}

public sealed class AchievementData
{
    /// <summary>Times completed.</summary>
    public int count;
    public int id;
    public string name = "";
    public int target;
    public int progress;

    /// <summary>1 when it keeps counting after the first completion.</summary>
    public int loop;
    public int type;

    /// <summary>Coins per completion.</summary>
    public int value;
    public int itemId;
}
