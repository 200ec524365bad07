using static System.FormattableString;

namespace Zorvantide.Game.Screens;

/// <summary>One player on a board: place, avatar, name and, where there is room for it, score.</summary>
public partial class LeaderboardEntry : Component
{
    private const int Medals = 3;

    private Label m_textRank = null!, m_textName = null!;
    private Image m_imgAvatar = null!, m_imgMedal = null!;
    private Node m_frameNormal = null!, m_frameGold = null!;
    private LeaderboardRow? shown;

    protected Label? m_textScore { get; set; }

    public virtual void Init()
    {
        m_textRank = Node.Find<Label>("number/lblNum");
        m_imgMedal = Node.Find<Image>("number/medal");
        m_imgAvatar = Node.Find<Image>("avatar/icon");
        m_textName = Node.Find<Label>("lblName");
        m_textScore = (Node.TryFind("trophy") ?? Node.TryFind("damage"))?.Find<Label>("lblNum");
        m_frameNormal = Node.Find("avatar/frame_normal");
        m_frameGold = Node.Find("avatar/frame_gold");
    }

    /// <summary>Shows a listed player, with the social picture of theirs that has arrived, if any.</summary>
    public void Show(LeaderboardRow row, Sprite? picture = null)
    {
        shown = row;
        SetInfo(row.Rank, row.Name, row.Score, row.IsGold);
        SetAvatar(row.IsSocial && picture is not null ? picture : GameUtils.GetAvatar(row.Avatar));
    }

    /// <summary>A social picture that has arrived; it lands only if the row still shows its owner.</summary>
    public void ShowPicture(string socialId, Sprite picture)
    {
        if (shown is { IsSocial: true } row && row.SocialId == socialId)
            SetAvatar(picture);
    }

    public void SetInfo(int rank, string name, int score, bool isVip)
    {
        SetRank(rank);
        m_textName.Text = name;
        m_textScore?.Text = Invariant($"{score}");
        m_frameNormal.SetActive(!isVip);
        m_frameGold.SetActive(isVip);
    }

    /// <summary>Every medal and avatar that a row may come to show, at the size it shows them.</summary>
    public void ReadyArt(ArtStore art)
    {
        for (int rank = 1; rank <= Medals; rank++)
            art.Ready(Medal(rank), m_imgMedal);
        for (int avatar = 1; avatar <= LeaderboardReply.AvatarCount; avatar++)
            art.Ready(GameUtils.GetAvatar(avatar), m_imgAvatar);
    }

    public void SetAvatar(Sprite? sprite) => m_imgAvatar.Sprite = sprite;

    protected void SetRank(int rank)
    {
        bool hasMedal = rank is >= 1 and <= Medals;
        m_textRank.Text = Invariant($"{rank}");
        m_textRank.Node.SetActive(!hasMedal);
        m_imgMedal.Node.SetActive(hasMedal);
        if (hasMedal)
            m_imgMedal.Sprite = Medal(rank);
    }

    private static Sprite Medal(int rank) => Content.Sprite(Invariant($"Icon/ui/medal_{rank}"));
}
