namespace Zorvantide.Game.Foundation;

/// <summary>Pictures of piles that grow with the amount.</summary>
public sealed class ConfigPack : TQDataTable<ConfigPackData>
{
    public ConfigPackData? GetConfigByIDItem(int itemId) => First(row => row.itemId, itemId);

    /// <summary>The empty text for an item that has no piles.</summary>
    public string GetNamePrefabByValue(int itemId, int amount) =>
        GetConfigByIDItem(itemId) is { } row ? row.GetNameById(row.GetIdByValue(amount)) : "";
}

public sealed class ConfigPackData : ConfigRow
{
    public int itemId;
    public string prefabNames = "";
    public NumberList milestones = NumberList.Empty;

    public int GetIdByValue(int amount) => milestones.ThresholdIndex(amount);

    public string GetNameById(int index) => TextList.Entry(prefabNames, index);
}
