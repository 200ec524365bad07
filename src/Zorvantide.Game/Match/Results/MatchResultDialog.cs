/*
 * Carries a hero match from its result to the way out. ShowResult plays the music, poses the hero
 * and settles a ranked match; Claim stores the result and then leaves for the lobby or a rank
 * announcement. The two share rankParam, so Claim relies on ShowResult having run.
 */
namespace Zorvantide.Game.Match;

/// <summary>What victory and defeat share: the hero, a ranked match's trophies and the way on from the claim.</summary>
public abstract class MatchResultDialog(bool isWin) : ResultDialog
{
    /// <summary>Null unless the match was ranked.</summary>
    private RankedParam? rankParam;

    /// <summary>With the hero of the match that it tells of.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        if (GamePlayParam.OnScreen is { } match)
            HeroView.ReadyArt(art, match.idHero, Node.GetInChildren<HeroView>().Node);
        // Tried rather than required, since the victory layout has this panel and the defeat
        // layout has none.
        Node.TryGetInChildren<RewardTrackPanel>()?.ReadyArt(art);
    }

    protected override void ShowResult()
    {
        var music = isWin ? SoundDefines.SOUND_EVENT.BGM_Win : SoundDefines.SOUND_EVENT.BGM_Lose;
        SoundManager.Instance.PlayMusic(music, loop: false);
        Node.GetInChildren<HeroView>().Act(gameParam.idHero, isWin ? AnimIndex.Win : AnimIndex.Lose);

        rankParam = gameParam.idModeGame == GameMode.Ranked ? RankedParam.Settle(gameParam, isWin) : null;
        Node.Find("ranked_trophy").SetActive(rankParam is not null);
        // A win spells out its sign, so 12 reads "+12" and 0 stays "0"; a loss shows the number as
        // it is.
        Node.Find<Label>("ranked_trophy/lblTrophy").Text = isWin
            ? FormattableString.Invariant($"{gameParam.trophy:+0;-0;0}")
            : FormattableString.Invariant($"{gameParam.trophy}");
        // Must follow the SetActive above, because the coins' place depends on whether the
        // trophies are active.
        ResultKit.ArrangePrizes(Node.Find("reward"), Node.Find("ranked_trophy"));
    }

    protected override void Claim()
    {
        var data = DataAPIManager.Instance;
        data.AddDataResult(gameParam, isWin);
        // The announcement takes the place of the switch to the lobby, so only one of the two
        // happens here.
        if (rankParam?.Announcement is { } announcement)
            DialogManager.Instance.ShowDialog(announcement, rankParam);
        else
            ViewManager.Instance.SwithView(ViewIndex.BattleView);

        if (rankParam is not null)
            GameUtils.PostScoreLeaderboardRank(data.GetPlayerInfoTrophy());
    }
}
