using static System.FormattableString;

namespace Zorvantide.Dev;

public sealed partial class Driver
{
    /// <summary>
    /// Lists the player and so many rivals, and waits for every answer, so that none lands on a board opened later.
    /// Rival n, from 1, has 2000 - 15n trophies and 9000 - 70n damage.
    /// </summary>
    public void FillLeaderboards(int rivals)
    {
        var client = LeaderBoard.Instance;
        var (rank, boss) = (client.onGetLeaderboardRank, client.onGetLeaderboardBoss);
        var answered = 0;
        client.onGetLeaderboardRank = record => { answered++; rank?.Invoke(record); };
        client.onGetLeaderboardBoss = record => { answered++; boss?.Invoke(record); };
        try
        {
            GameUtils.PostAllLeaderboardRank(DataAPIManager.Instance.GetPlayerInfoTrophy());
            GameUtils.PostAllLeaderboardBoss(DataAPIManager.Instance.GetDameBoss());
            var names = ConfigManager.configName.records;
            for (var rival = 1; rival <= rivals; rival++)
            {
                string id = Invariant($"rival{rival}"), name = names[rival % names.Count].name;
                var look = Invariant($"{rival * 3 % 11}#{rival % 3 == 1}#{rival}");
                client.SubmitRank(id, LeaderBoard.UPDATE, name, 2000 - 15 * rival, look);
                client.SubmitBoss(id, LeaderBoard.UPDATE, name, 9000 - 70 * rival, look);
            }

            // A player without an id is not sent.
            var sent = 2 * (rivals + (DataAPIManager.Instance.GetUserID() is null or "" or "0" ? 0 : 1));
            Until(() => answered == sent, what: "the leaderboard server's answers");
        }
        finally
        {
            (client.onGetLeaderboardRank, client.onGetLeaderboardBoss) = (rank, boss);
        }

        Step(2);
    }
}
