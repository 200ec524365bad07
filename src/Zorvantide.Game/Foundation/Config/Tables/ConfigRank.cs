namespace Zorvantide.Game.Foundation;

/// <summary>The leagues of ranked play, lowest first.</summary>
public sealed class ConfigRank : TQDataTable<ConfigRankData>
{
    public ConfigRankData? GetConfigByTrophy(int trophies) => LastNotAbove(row => row.milestone, trophies);

    /// <summary>A player below every milestone, or of no league at all, counts as in the lowest.</summary>
    public ConfigRankData OrLowest(ConfigRankData? league) => league ?? records[0];
}

public sealed class ConfigRankData : ConfigRow
{
    public string name = "";

    /// <summary>The league's daily gift is <see cref="value"/> of this item.</summary>
    public int itemId;
    public int value;
    public int milestone;
    public string prefabName = "";
    public int trophyWin;

    /// <summary>Added as it stands, so negative.</summary>
    public int trophyLose;
    public string nameID = "";
}
