namespace Zorvantide.Game.Screens;

/// <summary>The player's league before and after a ranked match; 0 is none.</summary>
public sealed class RankedParam : DialogParam
{
    public int curRank;
    public int preRank;

    /// <summary>The dialog that tells of the change, if there is one.</summary>
    public DialogIndex? Announcement =>
        curRank == preRank ? null
        : curRank < preRank ? DialogIndex.RankedRelegatedDialog
        : preRank == 0 ? DialogIndex.RankedJoinDialog
        : DialogIndex.RankedPromotionDialog;

    /// <summary>Gives a result that is not yet recorded its trophies, and tells where they will take the player.</summary>
    public static RankedParam Settle(GamePlayDialogParam result, bool isWin)
    {
        var (data, leagues) = (DataAPIManager.Instance, ConfigManager.configRank);
        int trophies = data.GetPlayerInfoTrophy();
        var league = leagues.OrLowest(leagues.GetConfigByTrophy(trophies));
        result.trophy = isWin ? league.trophyWin : league.trophyLose;

        return data.GetTotalRankedMatchInfo() == 0
            ? new() { preRank = 0, curRank = 1 }
            : new() { preRank = league.id, curRank = leagues.GetConfigByTrophy(Math.Max(trophies + result.trophy, 0))?.id ?? 0 };
    }
}
