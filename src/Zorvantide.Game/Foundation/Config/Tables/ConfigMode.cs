namespace Zorvantide.Game.Foundation;

public sealed class ConfigMode : TQDataTable<ConfigModeData>;

public sealed class ConfigModeData : ConfigRow
{
    public string name = "";

    /// <summary>The single-match wins that unlock the mode.</summary>
    public int milestone;
    public string prefabName = "";

    /// <summary>A champion's bonus coins, and also the number of <see cref="idItem"/> chests won.</summary>
    public int reward;
    public int idItem;
    public string nameID = "";
}
