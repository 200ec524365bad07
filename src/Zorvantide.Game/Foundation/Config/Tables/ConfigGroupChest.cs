namespace Zorvantide.Game.Foundation;

/// <summary>The kinds of chest in the shop; prices are in gems.</summary>
public sealed class ConfigGroupChest : TQDataTable<ConfigGroupChestData>;

public sealed class ConfigGroupChestData : ConfigRow
{
    public string name = "";
    public int priceX1;
    public int priceX10;

    /// <summary>The shop card: 1 for the free chest, 2 for those sold for gems.</summary>
    public int typeChest;
    public int countdown;
    public int idItem;
    public string nameID = "";
}
