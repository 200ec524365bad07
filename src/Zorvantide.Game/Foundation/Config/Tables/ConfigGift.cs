namespace Zorvantide.Game.Foundation;

/// <summary>Row 1 holds the three super gifts, row 2 the seven daily gifts.</summary>
public sealed class ConfigGift : TQDataTable<ConfigGiftData>;

public sealed class ConfigGiftData : ConfigRow
{
    public string name = "";
    public NumberList itemId = NumberList.Empty;
    public NumberList reward = NumberList.Empty;

    public int GetItemById(int index) => itemId[index];

    public int GetValueById(int index) => reward[index];
}
