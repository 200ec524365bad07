namespace Zorvantide.Game.Foundation;

public sealed class ConfigHero : TQDataTable<ConfigHeroData>;

public sealed class ConfigHeroData : ConfigRow
{
    /// <summary>The <see cref="unlockBy"/> of a hero that every player is given.</summary>
    public const int UnlockedForEveryone = 4;

    /// <summary>A text id.</summary>
    public string name = "";
    public int price;
    public int unlockBy;
    public string prefabName = "";
}
