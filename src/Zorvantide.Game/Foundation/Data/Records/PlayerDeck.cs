namespace Zorvantide.Game.Foundation;

public sealed class PlayerDeck
{
    /// <summary>In the order of the hero table.</summary>
    public List<HeroData> heroes = [];
}

public sealed class HeroData : DataObject
{
    public int id;
    public string name = "";
    public int fragment;

    /// <summary>What the next step costs: the purchase while locked, then the next level.</summary>
    public int price;

    /// <summary>0 while locked.</summary>
    public int level;
    public int unlockBy;
    public SkillHeroData skill = new();
}

public sealed class SkillHeroData : DataObject
{
    public int id;
    public string name = "";
    public string description = "";
    public int fragment;
    public int price;
    public int level;

    /// <summary>The currency of <see cref="price"/>.</summary>
    public int upgradeBy;
    public int firstCooldown;
    public int cooldown;
    public int dame;
}
