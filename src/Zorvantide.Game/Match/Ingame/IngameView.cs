namespace Zorvantide.Game.Match;

// PENDING: the match screen.
public sealed class IngameView
{
    public bool IsBossMode;
    public int CurHPHero, CurHPEnemy, maxHPHero, maxHPEnemy, eloValue, armor, armorEnemy;
    public Node hpPlayer = null!, hpEnemy = null!;
    public WeaponBaseControl weaponPlayerControl = null!, weaponEnemyControl = null!;
    public void ShowHP(Node hp, int dame, Vector2 posShow) => hp.Get<HpPopUp>().Show(dame, posShow);
    public void OnArmorHandle(int value) { }
    public void OnArmorEnemyHandle(int value) { }
    public void OnCounterDameHandle(int value) { }
    public void OnCounterDameEnemyHandle(int value) { }
    public void OnStealLifeHandle(int value) { }
    public void OnStealLifeEnemyHandle(int value) { }
    public void OnXDameHandle(int value) { }
    public void OnXDameEnemyHandle(int value) { }
}
