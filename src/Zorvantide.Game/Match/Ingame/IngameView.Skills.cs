/*
 * Runs both sides' skills from the cast to the last tick. Casting starts the cooldown and hands
 * the effect to the hero's logic; after that OnUpdateTurn, called at each turn's start, advances
 * the cooldowns and lets Tick raise the maintain events. The On...Handle methods store a skill's
 * modifiers in the side's Fighter, where the next Strike finds them.
 */
namespace Zorvantide.Game.Match;

// Casts, cooldowns and the modifiers that skills publish.
public sealed partial class IngameView
{
    public event SkillMaintainHandle? OnSkillMaintainHandle;

    public event SkillEnemyMaintainHandle? OnSkillEnemyMaintainHandle;

    public int armor => player.Fighter.Armor;

    public int armorEnemy => enemy.Fighter.Armor;

    public int xDame => player.Fighter.XDame;

    public void OnXDameHandle(int xDame) => player.Fighter.XDame = xDame;

    public void OnArmorHandle(int armor) => player.Fighter.Armor = armor;

    public void OnCounterDameHandle(int counter) => player.Fighter.Counter = counter;

    public void OnStealLifeHandle(int stealLife) => player.Fighter.StealLife = stealLife;

    public void OnXDameEnemyHandle(int xDame) => enemy.Fighter.XDame = xDame;

    public void OnArmorEnemyHandle(int armor) => enemy.Fighter.Armor = armor;

    public void OnCounterDameEnemyHandle(int counter) => enemy.Fighter.Counter = counter;

    public void OnStealLifeEnemyHandle(int stealLife) => enemy.Fighter.StealLife = stealLife;

    /// <summary>Lets the skill button be pressed, if the skill is ready and the player has a move to make.</summary>
    public void EnableSkill()
    {
        // Being ready is not enough: StopPlay and OnSkill switch the button off, and this turns it
        // on again only while the player can move.
        if (player.Skill.IsReady && BoardView.Instance.IsPlayerToMove)
            hud.Skill.SetUsable(true);
    }

    public void DisableSkill() => hud.Skill.SetUsable(false);

    public void OnSkill()
    {
        // Cast comes first so that the button shows the cooldown it has just started.
        player.Skill.Cast();
        hud.Skill.ShowCooldown(player.Skill.curCooldown, player.Skill.cooldownTurn);
        DisableSkill();
        // A skill that is not castable still uses its cooldown and counts for the achievement, but
        // the hero performs nothing.
        if (player.Skill.IsCastable)
            heroBaseControl.OnSkill(player.Skill.AimsAtOpponent ? enemyGO : null);

        AchievementManager.Instance.TriggerAction(AchievementAction.SkillShot, 1);
        gameParam.curCoin += AchievementManager.Instance.CheckNewNotify();
        if (OnlineControl.IsConnected)
            OnlineControl.Instance.SetSkillActiveProperty(true);
    }

    public void OnSkillEnemy()
    {
        // No button guards the opponent's cast, so the phase and the cooldown are checked here.
        if (!IsUnderway || !enemy.Skill.IsReady)
            return;
        enemy.Skill.Cast();
        if (enemy.Skill.IsCastable)
            enemyBaseControl.OnSkillEnemy(enemy.Skill.Level, enemy.Skill.AimsAtOpponent ? player.Stand.Figure : null);
    }

    private void OnUpdateTurn()
    {
        player.Skill.CoolDown();
        hud.Skill.ShowCooldown(player.Skill.curCooldown, player.Skill.cooldownTurn);
        Tick(player);
        // The boss has no skill to cool down or tick.
        if (IsBossMode)
            return;
        enemy.Skill.CoolDown();
        Tick(enemy);
    }

    /// <summary>
    /// Takes one tick from the side's skill and passes on the number it gives; zero or less raises
    /// no event. LandHit also calls this when a skill breaks armor.
    /// </summary>
    private void Tick(MatchSide side)
    {
        // A tick that nobody hears would be lost to a revive.
        if (!IsUnderway || side.Skill.TakeTick() is not (> 0 and var ticks))
            return;
        if (side == player)
            OnSkillMaintainHandle?.Invoke(ticks);
        else
            OnSkillEnemyMaintainHandle?.Invoke(ticks);
    }
}
