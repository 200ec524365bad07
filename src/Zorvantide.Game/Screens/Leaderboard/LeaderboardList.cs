namespace Zorvantide.Game.Screens;

/// <summary>One board: its scrolling rows, and its first three once more on a podium.</summary>
public sealed class LeaderboardList : RecyclingList<ListParams, LeaderboardList.Row>
{
    private const int RowsAboveInvitation = 2;

    private LeaderboardReply board = new(MyRank: 0, MyScore: 0, Rows: []);
    private List<LeaderboardEntry> seats = [];
    private readonly Dictionary<string, Sprite> pictures = [];

    public void Init()
    {
        seats = Node.Find("podium/seats").GetAllInChildren<LeaderboardEntry>();
        seats.ForEach(seat => seat.Init());
        Show(board);
    }

    public void Show(LeaderboardReply reply)
    {
        board = reply;
        pictures.Clear();
        ResetItems(reply.Rows.Count);
        Node.Find("invitation").SetActive(reply.Rows.Count <= RowsAboveInvitation);
        for (int place = 0; place < seats.Count; place++)
        {
            seats[place].Node.SetActive(place < reply.Rows.Count);
            if (place < reply.Rows.Count)
                seats[place].Show(reply.Rows[place]);
        }
        AskForPictures(reply);
    }

    public void ScrollToTop() => Node.Get<ScrollView>().ScrollTo(0);

    protected override void UpdateViewsHolder(Row holder)
    {
        var listed = board.Rows[holder.ItemIndex];
        holder.Entry.Show(listed, pictures.GetValueOrDefault(listed.SocialId));
        holder.Highlight.SetActive((listed.Rank, listed.Score) == (board.MyRank, board.MyScore));
    }

    // A player may stand both on the podium and in the rows, or be listed twice, but each picture is asked for once.
    private void AskForPictures(LeaderboardReply reply)
    {
        var owners = reply.Rows.Where(row => row.IsSocial).Select(row => row.SocialId).Distinct();
        foreach (string id in owners.ToList())
        {
            SocialHelper.GetSocialProfiePicWithID(id, picture =>
            {
                if (!ReferenceEquals(board, reply) || picture is null)
                    return;
                pictures[id] = picture;
                foreach (var entry in Node.GetAllInChildren<LeaderboardEntry>())
                    entry.ShowPicture(id, picture);
            });
        }
    }

    public sealed class Row : RowViewHolder
    {
        public LeaderboardEntry Entry { get; private set; } = null!;

        /// <summary>Marks the player's own place in the listing.</summary>
        public Node Highlight { get; private set; } = null!;

        public override void CollectViews()
        {
            (Entry, Highlight) = (Root.Get<LeaderboardEntry>(), Root.Find("highlight"));
            Entry.Init();
        }
    }
}
