using static System.FormattableString;

namespace Zorvantide.Dev;

public sealed partial class Driver
{
    /// <summary>Lists the player and so many rivals. Rival n, from 1, has 2000 - 15n trophies and 9000 - 70n damage.</summary>
    public void FillLeaderboards(int rivals)
    {
        GameUtils.PostAllLeaderboardRank(DataAPIManager.Instance.GetPlayerInfoTrophy());
        GameUtils.PostAllLeaderboardBoss(DataAPIManager.Instance.GetDameBoss());
        var names = ConfigManager.configName.records;
        for (var rival = 1; rival <= rivals; rival++)
        {
            string id = Invariant($"rival{rival}"), name = names[rival % names.Count].name;
            var look = Invariant($"{rival * 3 % 11}#{rival % 3 == 1}#{rival}");
            LeaderBoard.Instance.SubmitRank(id, LeaderBoard.UPDATE, name, 2000 - 15 * rival, look);
            LeaderBoard.Instance.SubmitBoss(id, LeaderBoard.UPDATE, name, 9000 - 70 * rival, look);
        }

        Step(2);
    }
}
