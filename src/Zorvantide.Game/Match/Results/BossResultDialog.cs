/*
 * Shows the damage dealt to the boss, keeps the record and pays the coins. ReadyArt prepares the
 * boss's art on anim_boss, ShowResult adds up the coins and fills the cards, and Claim pays the
 * total before it returns to the lobby.
 */
namespace Zorvantide.Game.Match;

/// <summary>Closes a boss match, which cannot be won: what counts is the damage dealt.</summary>
public sealed partial class BossResultDialog() : ResultDialog(coinLabel: "Reward/lblNum")
{
    protected override bool ClicksByDefault => false;

    protected override void ShowResult()
    {
        var data = DataAPIManager.Instance;
        int dame = gameParam.curDame;
        SoundManager.Instance.PlayMusic(SoundDefines.SOUND_EVENT.BGM_Lose, loop: false);
        data.SetDataTracking(TrackingIndex.ATTACKED_BOSS, dame);
        // The board's coins join those already in the result, and Claim pays the sum, so this must
        // run once per match.
        gameParam.curCoin += BoardView.Instance.GetTotalCoin();
        GameUtils.PostScoreLeaderboardBoss(dame);
        HeroManager.Instance.ActiveBoss(Node.Find("anim_boss")).Get<BossDataBinding>().PlayAnim(AnimIndexBoss.Idle2);

        // Compared before the record is overwritten. A tie is no new best: 500 against 500 hides
        // the stamp, while 501 is saved and then appears on both cards.
        bool isNewBest = dame > data.GetDameBoss();
        if (isNewBest) data.SetDameBoss(dame);
        Node.Find("Best_effect").SetActive(isNewBest);
        Node.Find<Image>("Best_effect/seal").Color = new Color(1, 1, 0);
        Node.Find<Label>("Your_damage/lblDamage").Text = GameUtils.FormatNumber(dame);
        Node.Find<Label>("Best_damage/lblDamage").Text = GameUtils.FormatNumber(data.GetDameBoss());
    }

    /// <summary>With the boss, whom it borrows from the match.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        art.Ready(HeroManager.Instance.bossGO.GetInChildren<SkeletonView>().Data, Node.Find("anim_boss"));
    }

    protected override void Claim()
    {
        DataAPIManager.Instance.AddCoin(gameParam.curCoin);
        ViewManager.Instance.SwithView(ViewIndex.BattleView);
    }
}
