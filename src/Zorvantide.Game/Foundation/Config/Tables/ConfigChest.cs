namespace Zorvantide.Game.Foundation;

/// <summary>What each kind of chest holds. A chest's row id is its item id minus 4.</summary>
public sealed class ConfigChest : TQDataTable<ConfigChestData>;

public sealed class ConfigChestData : RewardSlotsData;
