namespace Zorvantide.Game.Foundation;

public sealed class ConfigSkill : TQDataTable<ConfigSkillData>
{
    public ConfigSkillData? GetConfigByHeroID(int heroId) => First(row => row.heroId, heroId);
}

public sealed class ConfigSkillData : ConfigRow
{
    public string name = "";
    public int heroId;
    public string propertyId = "";
    public string prefabName = "";

    /// <summary>Where the skill acts: 0 on the opponent, 1 on the caster, 2 on the board.</summary>
    public int posAppear;

    /// <summary>How long the effect lasts, counting both sides' turns.</summary>
    public int countTurn;

    /// <summary>How many effect templates a match loads for the skill.</summary>
    public int prefabCount;
    public string nameID = "";
}
