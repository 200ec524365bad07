namespace Zorvantide.Game.Foundation;

public sealed class ConfigItem : TQDataTable<ConfigItemData>;

public sealed class ConfigItemData : ConfigRow
{
    /// <summary>For a chest, the name of its saved counter.</summary>
    public string name = "";

    /// <summary>A portrait for hero fragments, a skill icon for skill fragments, else a sprite of the item sheet.</summary>
    public string prefabName = "";
}
