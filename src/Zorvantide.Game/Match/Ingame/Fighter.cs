namespace Zorvantide.Game.Match;

/// <summary>What a hit comes to once armour, multiplier, life steal and counter have had their say.</summary>
/// <param name="Rest">The hit points the defender loses.</param>
/// <param name="Heal">The hit points the attacker gains; negative under a counter.</param>
/// <param name="BrokeArmor">Whether this hit used the defender's armour up.</param>
public readonly record struct Blow(int Rest, int Heal, bool BrokeArmor);

/// <summary>The numbers of one side of a match, and the damage rule that both sides share.</summary>
public sealed class Fighter
{
    public int MaxHP;
    public int XDame = 1;
    public int StealLife;
    public int Counter;
    public int Armor;

    public GameDefines.HeroID Hero;

    /// <summary>Takes off whatever a skill has put on.</summary>
    public void SetupVariableDame() => (XDame, StealLife, Counter, Armor) = (1, 0, 0, 0);

    /// <summary>Works a hit out and wears the defender's armour; the caller changes the hit points.</summary>
    public Blow Strike(Fighter defender, int dame, bool isSkill)
    {
        // Armour wears by the raw hit, so a multiplier cannot break it sooner.
        var armor = defender.Armor;
        defender.Armor = Math.Max(0, armor - dame);
        var rest = Math.Max(0, (isSkill ? dame : dame * XDame) - armor);

        if (isSkill || Hero == GameDefines.HeroID.Croco)
            StealLife = Math.Min(StealLife, 1);
        return new Blow(rest, rest * (StealLife - defender.Counter), armor > 0 && defender.Armor == 0);
    }
}
