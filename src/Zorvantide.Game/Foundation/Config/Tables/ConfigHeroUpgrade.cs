namespace Zorvantide.Game.Foundation;

public sealed class ConfigHeroUpgrade : TQDataTable<ConfigHeroUpgradeData>;

/// <summary>Level indexes count from 0. The cost at an index buys the step to the next level.</summary>
public sealed class ConfigHeroUpgradeData : ConfigRow
{
    public int heroId;
    public NumberList pieces = NumberList.Empty;
    public NumberList hp = NumberList.Empty;
    public NumberList price = NumberList.Empty;

    /// <summary>The currency of <see cref="price"/>.</summary>
    public int itemUpgradeId;

    public int GetFragmentLevel(int level) => pieces[level];

    public int GetHPLevel(int level) => hp[level];

    public int GetPriceLevel(int level) => price[level];

    public int GetMaxLevel() => hp.Count;
}
