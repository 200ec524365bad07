namespace Zorvantide.Game.Match;

/// <summary>One side of a match: its hero on the screen, its numbers and its skill.</summary>
/// <param name="stand">The hero on the screen.</param>
/// <param name="hpKey">Under which its hit points are published.</param>
public sealed class MatchSide(HeroStand stand, string hpKey)
{
    public HeroStand Stand => stand;

    public Fighter Fighter { get; } = new();

    public SkillState Skill { get; private set; } = null!;

    public int HP
    {
        get;
        set => DataTrigger.TriggerEventData(field = value, hpKey);
    }

    public void Enter(int idHero, int maxHP, int skillLevel)
    {
        (Fighter.Hero, Fighter.MaxHP) = ((GameDefines.HeroID)(idHero - 1), maxHP);
        Fighter.SetupVariableDame();
        Skill = new SkillState(idHero, skillLevel);
        HP = maxHP;
    }

    /// <summary>Gains or loses hit points with a pop-up, staying between none and all.</summary>
    public void ChangeHP(int change)
    {
        if (change == 0)
            return;
        HP = Math.Clamp(HP + change, 0, Fighter.MaxHP);
        stand.ShowHP(change);
    }
}
