namespace Zorvantide.Game.Screens;

/// <summary>The player's own row. It keeps a place and a score for each board, and shows those of the open one.</summary>
public sealed class LeaderboardEntry_Mine : LeaderboardEntry
{
    private Label m_textScoreRank = null!, m_textScoreBoss = null!;
    private bool m_isFirstShow = true, showsRank;
    private int placeRank, placeBoss;

    public override void Init()
    {
        base.Init();
        m_textScoreRank = Node.Find<Label>("trophy/lblNum");
        m_textScoreBoss = Node.Find<Label>("damage/lblNum");
        m_textScore = null;
        SetType(isRank: true);
    }

    public void SetType(bool isRank)
    {
        showsRank = isRank;
        m_textScoreRank.Node.Parent!.SetActive(isRank);
        m_textScoreBoss.Node.Parent!.SetActive(!isRank);
        SetRank(isRank ? placeRank : placeBoss);
    }

    /// <summary>Until the server has answered, the saved scores stand in, without a place.</summary>
    public void FirstShow()
    {
        if (!m_isFirstShow)
            return;

        m_isFirstShow = false;
        var player = DataAPIManager.Instance;
        SetInfo(0, player.GetNameInfo(), player.GetPlayerInfoTrophy(), isVip: true, isRank: true);
        SetInfo(0, player.GetNameInfo(), player.GetDameBoss(), isVip: true, isRank: false);
    }

    public void SetInfo(int rank, string name, int score, bool isVip, bool isRank)
    {
        (isRank ? ref placeRank : ref placeBoss) = rank;
        (isRank ? m_textScoreRank : m_textScoreBoss).Text = FormattableString.Invariant($"{score}");
        SetInfo(showsRank ? placeRank : placeBoss, name, score, isVip);
        SetAvatar(GameUtils.GetCurrentAvatar());
    }
}
