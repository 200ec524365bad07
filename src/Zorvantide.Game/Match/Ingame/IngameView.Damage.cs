/*
 * Turns a damage number into lost hit points, healing, rating and effects. The four OnDamage
 * methods only name the two sides and go through LandHit, which has the attacker's Fighter work
 * out the blow, applies it to both sides and asks Decide for an ending once either has no hit
 * points left. The two Fire methods start an attack on a stand and change no hit points here.
 */
namespace Zorvantide.Game.Match;

// Hits between two heroes.
public sealed partial class IngameView
{
    private const int SkillEloWeight = 2;

    /// <summary>What this match, over all its lives, adds to the player's rating.</summary>
    public int eloValue;

    public int maxHPHero => player.Fighter.MaxHP;

    public int maxHPEnemy => enemy.Fighter.MaxHP;

    public int CurHPHero
    {
        get => player.HP;
        set => player.HP = value;
    }

    public int CurHPEnemy
    {
        get => enemy.HP;
        set => enemy.HP = value;
    }

    /// <summary>
    /// Normal hits of the player count double outside Single mode; skills use SkillEloWeight
    /// instead.
    /// </summary>
    private int multiValueEloMode => gameParam.idModeGame == GameMode.Single ? 1 : 2;

    public void OnDamageEnemyHandle(int dame) => LandHit(attacker: player, defender: enemy, dame, isSkill: false);

    public void OnDamageHeroHandle(int dame) => LandHit(attacker: enemy, defender: player, dame, isSkill: false);

    public void OnDamageSkill(int dame) => LandHit(attacker: player, defender: enemy, dame, isSkill: true);

    public void OnDamageSkillEnemy(int dame) => LandHit(attacker: enemy, defender: player, dame, isSkill: true);

    public void OnPlayerFire(int dame)
    {
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.ATTACKED, 1);
        player.Stand.Fire(dame);
    }

    public void OnEnemyFire(int dame) => enemy.Stand.Fire(dame);

    private void LandHit(MatchSide attacker, MatchSide defender, int dame, bool isSkill)
    {
        // A blow that lands once play has stopped is dropped, so hit points and eloValue keep
        // their final values.
        if (!IsUnderway)
            return;

        var blow = attacker.Fighter.Strike(defender.Fighter, dame, isSkill);
        if (blow.BrokeArmor)
        {
            // After a normal hit the tick waits for a turn to start; a skill takes it at once.
            defender.Skill.countTurnSkill = 1;
            if (isSkill)
                Tick(defender);
        }

        if (blow.Rest > 0)
        {
            var weight = isSkill ? SkillEloWeight : multiValueEloMode;
            // With Rest 10 and Heal 3, the player's skill adds 2 * 10 + 3 = 23, while the same
            // blow from the enemy takes off 10 + 3 = 13, whatever the weight.
            eloValue += attacker == player ? weight * blow.Rest + blow.Heal : -blow.Rest - blow.Heal;
            defender.ChangeHP(-blow.Rest);
            attacker.ChangeHP(blow.Heal);
            if (isSkill)
                defender.Stand.ShowSkillHurt(blow.Rest);
            else
                ShowNormalHit(attacker, blow);
        }

        // A double knock-out goes to the player.
        if (enemy.HP <= 0 || player.HP <= 0)
            Decide(isPlayerWin: enemy.HP <= 0);
    }

    private static void ShowNormalHit(MatchSide attacker, Blow blow)
    {
        var stand = attacker.Stand;
        stand.ShowHitEffect(blow.Rest);
        if (attacker.Fighter.XDame > 1)
            stand.ShowSkillEffect(SkillIndex.Sharker_Hit, stand.Target.Position);
        if (attacker.Fighter.StealLife > 0 && blow.Heal != 0)
            stand.ShowSkillEffect(SkillIndex.SpartanBoy_Healing, stand.Figure.Position);
    }
}
