namespace Zorvantide.Game.Foundation;

public sealed class ConfigName : TQDataTable<ConfigNameData>
{
    public ConfigNameData? GetConfigID(int id) => records.FindLast(row => row.id == id);

    /// <summary>Any name but the last, which is never drawn.</summary>
    public ConfigNameData? GetRandomConfig() => GetConfigID(Rng.Range(1, records.Count));
}

public sealed class ConfigNameData : ConfigRow
{
    public string name = "";
    public string idSocial = "";
}
