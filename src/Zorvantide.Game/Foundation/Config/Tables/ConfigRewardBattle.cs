namespace Zorvantide.Game.Foundation;

/// <summary>The steps of the daily battle-reward track.</summary>
public sealed class ConfigRewardBattle : TQDataTable<ConfigRewardBattleData>;

public sealed class ConfigRewardBattleData : RewardSlotsData
{
    /// <summary>Seconds from this step's claim until the next step opens.</summary>
    public int next;
    public int winCount;

    /// <summary>The chest shown for the step.</summary>
    public int idItem;
}
