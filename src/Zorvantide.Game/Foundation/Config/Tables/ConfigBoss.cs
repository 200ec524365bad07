namespace Zorvantide.Game.Foundation;

public sealed class ConfigBoss : TQDataTable<ConfigBossData>;

/// <summary>From turn <c>turnCount[i]</c> on, the boss drops <c>numberBlock[i]</c> blocks a turn.</summary>
public sealed class ConfigBossData : ConfigRow
{
    public string name = "";
    public NumberList turnCount = NumberList.Empty;
    public NumberList numberBlock = NumberList.Empty;

    public List<int> GetListTurnCount() => [.. turnCount];

    public List<int> GetListNumberBlock() => [.. numberBlock];
}
