namespace Zorvantide.Game.Foundation;

public sealed class ConfigSkillUpgrade : TQDataTable<ConfigSkillUpgradeData>
{
    public ConfigSkillUpgradeData? GetConfigBySkillID(int skillId) => First(row => row.skillId, skillId);
}

/// <summary>Level indexes count from 0; cooldowns count both sides' turns.</summary>
public sealed class ConfigSkillUpgradeData : ConfigRow
{
    public int skillId;
    public string name = "";
    public NumberList pieces = NumberList.Empty;
    public int firstCooldown;
    public NumberList cooldown = NumberList.Empty;

    /// <summary>The skill's strength: damage, healing, armour, blocks or a factor, as the skill defines.</summary>
    public NumberList dame = NumberList.Empty;
    public NumberList price = NumberList.Empty;

    /// <summary>The currency of <see cref="price"/>.</summary>
    public int itemUpgradeId;
    public string descriptionSkill = "";
    public string nameID = "";

    /// <summary>The id of a format whose one argument is the level's strength.</summary>
    public string descriptionID = "";

    public int GetFragmentLevel(int level) => pieces[level];

    public int GetCooldownLevel(int level) => cooldown[level];

    public int GetDameLevel(int level) => dame[level];

    public int GetPriceLevel(int level) => price[level];

    public string GetDescriptionSkillLevel(int level) => TextList.Entry(descriptionSkill, level);
}
