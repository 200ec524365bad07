/*
 * Sends reads and writes for two boards to the server as GET requests, and hands the raw reply to
 * the board's listener. The public methods choose a BoardKind, Read or Write builds the query, and
 * Send encodes and starts it. Replies come through the two callback fields, so a listener must be
 * set before its reply arrives. A saved flag for each board tells whether the player has joined
 * it.
 */
using static System.FormattableString;
using static Zorvantide.Platform.Outside.LeaderboardWire;

namespace Zorvantide.Game.Services;

/// <summary>The client of the leaderboard server: the all-time trophy board and the weekly boss-damage board.</summary>
public sealed class LeaderBoard : Component
{
    public const string PACKAGE_NAME_RANK = "zorvantide_rank";
    public const string PACKAGE_NAME_BOSS = "zorvantide_boss";
    public const string UPDATE = "update";
    public const string UPDATE_SCORE = "updatescore";
    public const string UPDATE_NAME = "updatename";
    public const string UPDATE_PARAMS = "updateparams";
    public const int LEADERBOARD_DAILY_TYPE = 0;
    public const int LEADERBOARD_WEEKLY_TYPE = 1;
    public const int LEADERBOARD_MONTHLY_TYPE = 2;
    public const int LEADERBOARD_ALL_TYPE = 3;
    public const string IS_ON_LEADERBOARD_RANK = "IsOnLeaderboardRank";
    public const string IS_ON_LEADERBOARD_BOSS = "IsOnLeaderboardBoss";

    private static readonly BoardKind Rank =
        new(PACKAGE_NAME_RANK, LEADERBOARD_ALL_TYPE, Overwrite: 1, IS_ON_LEADERBOARD_RANK);

    private static readonly BoardKind Boss =
        new(PACKAGE_NAME_BOSS, LEADERBOARD_WEEKLY_TYPE, Overwrite: 0, IS_ON_LEADERBOARD_BOSS);

    /// <summary>Each takes every reply of its board, of reads and writes alike; see <see cref="LeaderboardReply"/>.</summary>
    public Action<string>? onGetLeaderboardRank, onGetLeaderboardBoss;

    /// <summary>
    /// Called for a failed read only; a failed write is just logged.
    /// </summary>
    public Action? onGetScoreError;

    public static LeaderBoard Instance => Stage.Current.Get<LeaderBoard>();

    public bool IsOnLeaderboardRank => Rank.IsJoined;
    public bool IsOnLeaderboardBoss => Boss.IsJoined;

    /// <summary>
    /// Trimmed and then added, so there is exactly one question mark whether or not the setting
    /// ends in one.
    /// </summary>
    private static string BASE_URL => Stage.Current.Get<OutsideSettings>().LeaderboardUrl.TrimEnd('?') + "?";

    public static string Base64URL(string url) => Encode(url);

    public void GetLeaderboardRank(string userID) => Read(Rank, userID);

    public void GetLeaderboardBoss(string userID) => Read(Boss, userID);

    public void SubmitRank(string userID, string update, string userName, int score, string userParams) =>
        Write(Rank, userID, update, userName, score, userParams);

    public void SubmitBoss(string userID, string update, string userName, int score, string userParams) =>
        Write(Boss, userID, update, userName, score, userParams);

    protected override void OnCreate() => Stage.Current.Provide(this);

    private static bool IsNobody(string? userID) => userID is null or "" or "0";

    /// <summary>
    /// Without a usable id the query still goes out, under user "1", whereas Write drops the
    /// request.
    /// </summary>
    private void Read(BoardKind board, string userID) =>
        Send(board, board.Query("get", IsNobody(userID) ? "1" : userID), failed: () => onGetScoreError?.Invoke());

    private void Write(BoardKind board, string userID, string verb, string userName, int score, string userParams)
    {
        if (IsNobody(userID)) return;
        // Invariant formatting keeps a score's sign the same whatever the device's culture.
        string scorePair = Invariant($"&user_score={score}");
        string overwritePair = Invariant($"&score_overwrite={board.Overwrite}");
        string namePair = "&user_name=" + Clean(userName);
        string paramsPair = "&user_params=" + Clean(userParams);
        // Each known verb sends only the fields that it changes. An unknown one adds none, but the
        // request is still sent.
        string pairs = verb switch
        {
            UPDATE => scorePair + namePair + paramsPair + overwritePair,
            UPDATE_SCORE => scorePair + overwritePair,
            UPDATE_NAME => namePair,
            UPDATE_PARAMS => paramsPair,
            _ => "",
        };
        // Only UPDATE can join a board, as the one verb that sends score, name and params
        // together.
        Send(board, board.Query(verb, userID) + "&version=1" + pairs, joins: verb == UPDATE);
    }

    private void Send(BoardKind board, string query, bool joins = false, Action? failed = null)
    {
        Log.Info("send request: " + BASE_URL + query);
        // Only the query is encoded, so the log line above is where it can be read in plain form.
        string url = BASE_URL + Base64URL(query);
        StartRoutine(Web.Get(url, reply =>
        {
            if (reply.Error is not null)
            {
                Log.Info("Error While Sending: " + reply.Error);
                failed?.Invoke();
                return;
            }

            // Some other server's friendly page, such as a hotel's login, has registered nobody.
            string record = reply.Text;
            Log.Info("URL: " + url);
            Log.Info("Received: " + record);
            // Parse gives null unless the text has at least four fields and the first three are
            // whole numbers. The flag is set before the callback runs, so a listener already sees
            // the board as joined.
            if (joins && LeaderboardReply.Parse(record) is not null) Prefs.SetInt(board.JoinedKey, 1);
            (board == Rank ? onGetLeaderboardRank : onGetLeaderboardBoss)?.Invoke(record);
        }));
    }

    private sealed record BoardKind(string Name, int Period, int Overwrite, string JoinedKey)
    {
        public bool IsJoined => Prefs.GetInt(JoinedKey) == 1;

        /// <summary>
        /// The verb and the user id come from callers and go through Clean; Name and Period are
        /// this class's own constants and go in as they are.
        /// </summary>
        public string Query(string verb, string userID) =>
            Invariant($"request={Clean(verb)}&package_game_name={Name}&user_id={Clean(userID)}&type={Period}");
    }
}
