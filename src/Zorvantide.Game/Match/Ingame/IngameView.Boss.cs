namespace Zorvantide.Game.Match;

// The boss fight: the boss only counts the damage it takes, and the player's hit points stand for free space on the board.
public sealed partial class IngameView
{
    private const int BossModeHP = 100;

    public BossControl bossControl = null!;

    public bool IsBossMode => gameParam.idModeGame == GameMode.Boss;

    public int BossDame
    {
        get;
        set => DataTrigger.TriggerEventData(field = value, nameof(BossDame));
    }

    public int BestBossDame
    {
        get;
        set => DataTrigger.TriggerEventData(field = value, nameof(BestBossDame));
    }

    public void OnDamageBossHandle(int dame) => HitBoss(dame, isSkill: false);

    public void OnDamageBossBySkill(int dame) => HitBoss(dame, isSkill: true);

    public void UpdateHPHero()
    {
        if (IsBossMode)
            CurHPHero = maxHPHero - BoardView.Instance.GetBlockCountOnMap();
    }

    private void SetupBoss()
    {
        enemyGO = HeroManager.Instance.ActiveBoss(container.Find("boss_play_field/anim_char"));
        bossControl = enemyGO.Get<BossControl>();
        BoardView.Instance.SetAIBossMode(bossControl);
        BestBossDame = DataAPIManager.Instance.GetDameBoss();
    }

    private void HitBoss(int dame, bool isSkill)
    {
        if (!IsUnderway)
            return;

        // Against the boss, life steal clears blocks; a move that hits nothing steals nothing.
        var total = dame * xDame;
        if (total > 0 && player.Fighter.StealLife > 0)
        {
            BoardView.Instance.DestroyBlockOnBossMode(player.Fighter.StealLife);
            UpdateHPHero();
        }

        BossDame += total;
        BestBossDame = Math.Max(BestBossDame, BossDame);
        if (dame == 0)
            return;

        ShowHP(hpEnemy, isSkill ? -total : -dame, enemyGO.Position);
        if (!isSkill)
            player.Stand.ShowHitEffect(dame);
        bossControl.OnHurt(isSkill);
    }
}
