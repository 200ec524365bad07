/*
 * Sends the player's score, name and parameters to two leaderboards, rank and boss, under one set
 * of rules. Each public method picks a board and passes the call to a BoardWriter, which pairs
 * that board's submit method with whether the player is on it. The writer then decides between a
 * full write, a partial one and none.
 */
using static Zorvantide.Game.Services.LeaderBoard;

namespace Zorvantide.Game.Foundation;

// A board takes a full write until the player is on it, and from then on only what has changed.
public static partial class GameUtils
{
    private delegate void Submit(string userID, string update, string userName, int score, string userParams);

    /// <summary>
    /// Built anew at each use, so that every post reads the on-board flag again rather than keeping
    /// an old answer.
    /// </summary>
    private static BoardWriter RankBoard => new(Instance.SubmitRank, Instance.IsOnLeaderboardRank);
    private static BoardWriter BossBoard => new(Instance.SubmitBoss, Instance.IsOnLeaderboardBoss);

    public static void PostAllLeaderboardRank(int score) => RankBoard.PostAll(score);
    public static void PostScoreLeaderboardRank(int score) => RankBoard.PostScore(score);
    public static void PostNameLeaderboardRank() => RankBoard.PostName();
    public static void PostParamsLeaderboardRank() => RankBoard.PostParams();

    public static void PostAllLeaderboardBoss(int score) => BossBoard.PostAll(score);
    public static void PostScoreLeaderboardBoss(int score) => BossBoard.PostScore(score);
    public static void PostNameLeaderboardBoss() => BossBoard.PostName();
    public static void PostParamsLeaderboardBoss() => BossBoard.PostParams();

    public static void PostNameToLeaderboards()
    {
        PostNameLeaderboardRank();
        PostNameLeaderboardBoss();
    }

    public static void PostAvatarToLeaderboards()
    {
        PostParamsLeaderboardRank();
        PostParamsLeaderboardBoss();
    }

    private readonly record struct BoardWriter(Submit Submit, bool IsOnBoard)
    {
        private static DataAPIManager Player => DataAPIManager.Instance;

        public void PostAll(int score) => Submit(Player.GetUserID(), UPDATE, Player.GetNameInfo(), score, UserParams());

        public void PostScore(int score)
        {
            // The update kind tells which argument counts; the empty strings only fill the places
            // of name and parameters.
            if (IsOnBoard) Submit(Player.GetUserID(), UPDATE_SCORE, "", score, "");
            else PostAll(score);
        }

        public void PostName()
        {
            // Off the board nothing is sent, and nothing is lost: the full write reads the name
            // afresh when it comes.
            if (IsOnBoard) Submit(Player.GetUserID(), UPDATE_NAME, Player.GetNameInfo(), 0, "");
        }

        public void PostParams()
        {
            if (IsOnBoard) Submit(Player.GetUserID(), UPDATE_PARAMS, "", 0, UserParams());
        }

        // The avatar, the gold frame that every player has and, for avatar 0, whose social picture to show.
        private static string UserParams()
        {
            int avatar = Player.GetIdAvatar();
            string social = avatar == 0 && Player.GetIdSocial() is { Length: > 0 } id ? "#" + id : "";
            // Avatar 3 gives "3#True"; avatar 0 with social id "77" gives "0#True#77", and without
            // an id "0#True".
            return FormattableString.Invariant($"{avatar}#True{social}");
        }
    }
}
