namespace Zorvantide.Game.Combatants;

// The frame of every skill. A hero writes its cast and its tick once, for whichever side it is on.
public abstract partial class HeroBaseControl
{
    protected ConfigSkillData configSkill = null!;

    private int HeroId => (int)hero + 1;

    /// <summary>A real boss match, in which some skills also work on the board.</summary>
    protected bool IsAgainstBoss => !isShowSkillInfo && ingameView.IsBossMode;

    /// <summary>Takes up the effects that <see cref="FXManager"/> has loaded for this side.</summary>
    public virtual void OnSetupSkill() { }

    public void OnSetSkillInfo()
    {
        isShowSkillInfo = true;
        StopAllRoutines();
    }

    /// <summary>The player casts. There is a target only for skills that are shown on the other side.</summary>
    public void OnSkill(Node? enemyTrans) => Cast(ReadSavedValue(), enemyTrans);

    public void OnSkillEnemy(int level, Node? heroTrans) => Cast(ReadValue(level), heroTrans);

    public virtual void OnSkillTutorial(IScriptedMatch tutorialItem) { }

    public void SkillMaintainHandle(int turn) => Tick(turn);

    public void SkillEnemyMaintainHandle(int turn) => Tick(turn);

    /// <param name="value">The skill's strength at the caster's level.</param>
    protected abstract void Cast(int value, Node? target);

    /// <summary>At each turn start of either side while the skill lasts, counting down to 1.</summary>
    protected virtual void Tick(int turn) { }

    protected int ReadSavedValue() => ReadValue(DataAPIManager.Instance.GetLevelSkill(HeroId));

    protected Node Effect(SkillIndex index) =>
        (isPlayer ? FXManager.instance.dictPlayerSkill : FXManager.instance.dictEnemySkill)[index];

    /// <summary>Deals skill damage to the other side.</summary>
    protected void SkillHit(int dame) => SkillHit(dame, onPlayer: !isPlayer);

    protected void SkillHit(int dame, bool onPlayer)
    {
        if (isShowSkillInfo) return;
        if (onPlayer) BoardView.Instance.OnEnemySkillDame(dame);
        else BoardView.Instance.OnSkillDame(dame);
    }

    private int ReadValue(int level)
    {
        configSkill = ConfigManager.configSkill.GetConfigByHeroID(HeroId)!;
        return ConfigManager.configSkillUpgrade.GetConfigBySkillID(configSkill.id)!.GetDameLevel(level - 1);
    }
}

/// <summary>What a cast needs of the guided first match, which keeps hit points of its own.</summary>
public interface IScriptedMatch
{
    int CurHPHero { get; set; }
    int maxHPHero { get; }
    Node hpPlayer { get; }

    void ShowHP(Node hp, int dame, Vector2 posShow);
}
