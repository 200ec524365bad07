/*
 * Picks a random tip by id, giving null when no row has the drawn id.
 */
namespace Zorvantide.Game.Foundation;

public sealed class ConfigTip : TQDataTable<ConfigTipData>
{
    public ConfigTipData? GetRandomConfig() => GetConfigByID(Rng.Range(0, records.Count) + 1);
}

public sealed class ConfigTipData : ConfigRow
{
    public string text = "";
    public string nameID = "";
}
