namespace Zorvantide.Game.Match;

/// <summary>
/// One side's skill during a match: its cooldown and the ticks left of its lasting effect, both counted in turn
/// starts.
/// </summary>
public sealed class SkillState
{
    private const int OnOpponent = 0, OnCaster = 1, OnBoard = 2;

    private readonly ConfigSkillUpgradeData upgrade;

    public SkillState(int idHero, int level)
    {
        Config = ConfigManager.configSkill.GetConfigByHeroID(idHero)!;
        upgrade = ConfigManager.configSkillUpgrade.GetConfigBySkillID(Config.id)!;
        Level = level;
        curCooldown = cooldownTurn = upgrade.firstCooldown;
    }

    public ConfigSkillData Config { get; }

    /// <summary>From 1 up.</summary>
    public int Level { get; }

    public int cooldownTurn { get; private set; }

    public int curCooldown { get; private set; }

    public int countTurnSkill { get; set; }

    public bool IsReady => curCooldown == 0;

    public bool AimsAtOpponent => Config.posAppear == OnOpponent;

    /// <summary>A skill appears on the opponent, on its caster or over the board; a row that says anywhere else casts nothing.</summary>
    public bool IsCastable => Config.posAppear is OnOpponent or OnCaster or OnBoard;

    public void CoolDown() => curCooldown = Math.Max(0, curCooldown - 1);

    public void Cast()
    {
        countTurnSkill = Config.countTurn;
        curCooldown = cooldownTurn = upgrade.GetCooldownLevel(Level - 1);
    }

    /// <summary>Uses one tick up and tells how many were left; 0 when no effect lasts.</summary>
    public int TakeTick()
    {
        var ticks = countTurnSkill;
        countTurnSkill = Math.Max(0, ticks - 1);
        return ticks;
    }
}
