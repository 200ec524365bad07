/*
 * Feeds one leaderboard reply to a recycled list and fills in social pictures as they arrive. Show
 * swaps the reply, resets the rows and requests the pictures; UpdateViewsHolder binds a row by its
 * index, with whatever picture has been stored by then.
 */
namespace Zorvantide.Game.Screens;

/// <summary>One board: its scrolling rows.</summary>
public sealed class LeaderboardList : RecyclingList<ListParams, LeaderboardList.Row>
{
    private LeaderboardReply board = new(MyRank: 0, MyScore: 0, Rows: []);
    private readonly Dictionary<string, Sprite> pictures = [];

    public void Init() => Show(board);

    public void Show(LeaderboardReply reply)
    {
        // Set before ResetItems, since binding indexes into board.Rows, and before the requests,
        // whose answers are checked against it.
        board = reply;
        pictures.Clear();
        ResetItems(reply.Rows.Count);
        AskForPictures(reply);
    }

    public void ScrollToTop() => Node.Get<ScrollView>().ScrollTo(0);

    protected override void UpdateViewsHolder(Row holder)
    {
        var listed = board.Rows[holder.ItemIndex];
        holder.Entry.Show(listed, pictures.GetValueOrDefault(listed.SocialId));
    }

    // A player may be listed twice, but each picture is asked for once.
    private void AskForPictures(LeaderboardReply reply)
    {
        var owners = reply.Rows.Where(row => row.IsSocial).Select(row => row.SocialId).Distinct();
        foreach (string id in owners.ToList())
        {
            SocialHelper.GetSocialProfiePicWithID(id, picture =>
            {
                // An answer meant for an earlier board is dropped, so it can't refill the pictures
                // cleared for this one.
                if (!ReferenceEquals(board, reply) || picture is null)
                    return;
                // Stored for rows bound later; those that exist already are updated by the loop
                // below.
                pictures[id] = picture;
                foreach (var entry in Node.GetAllInChildren<LeaderboardEntry>())
                    entry.ShowPicture(id, picture);
            });
        }
    }

    public sealed class Row : RowViewHolder
    {
        public LeaderboardEntry Entry { get; private set; } = null!;

        public override void CollectViews()
        {
            Entry = Root.Get<LeaderboardEntry>();
            Entry.Init();
        }
    }
}
