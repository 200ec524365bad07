/*
 * Holds the enemies and their hit points by zero-based level; a level outside the list reads as 0.
 */
namespace Zorvantide.Game.Foundation;

public sealed class ConfigEnemy : TQDataTable<ConfigEnemyData>;

public sealed class ConfigEnemyData : ConfigRow
{
    public string name = "";
    public NumberList hp = NumberList.Empty;
    public string prefabName = "";

    public int GetHPByLevel(int level) => hp[level];

    public int GetMaxLevel() => hp.Count;
}
