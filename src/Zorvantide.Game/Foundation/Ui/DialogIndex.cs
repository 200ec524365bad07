/*
 * Lists the dialogs the game has. DialogManager.InitDialog walks DialogConfig.dialogs and
 * instantiates "Dialog/{index}" for each, so a new member needs a template of exactly its name.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>Each name is also that of the dialog's class and of its template under "Dialog/".</summary>
public enum DialogIndex
{
    /// <summary>
    /// The values are written out and have gaps (7, 12 and 17 are missing), so a value is not a
    /// position in the list.
    /// </summary>
    SecondChanceDialog = 0,
    ExitTournamentDialog = 1,
    ResumeTournamentDialog = 2,
    PauseDialog = 3,
    VictoryDialog = 4,
    DefeatDialog = 5,
    ChampionDialog = 6,
    AwardDialog = 8,
    ChangeAvatarDialog = 9,
    ChangeNameDialog = 10,
    ExchangeGoldDialog = 11,
    NotifyDialog = 13,
    RankedPromotionDialog = 14,
    RankedRelegatedDialog = 15,
    RatingDialog = 16,
    RewardGoldMembershipDialog = 18,
    SuperGiftDialog = 19,
    RankedGiftDialog = 20,
    DailyGiftDialog = 21,
    WinTournamentDialog = 22,
    BossResultDialog = 23,
    HeroUpgradeDialog = 24,
    SkillUpgradeDialog = 25,
    CommonDialog = 26,
    TutorialIngameDialog = 27,
    BuyCharacterDialog = 28,
    UnlockHeroDialog = 29,
    LoadingDialog = 30,
    UnlockFeatureDialog = 31,
    InfoChestDialog = 32,
    RankedJoinDialog = 33,
    FreeGemDialog = 34,
    SkillInfoDialog = 35,
}

public static class DialogConfig
{
    /// <summary>
    /// Enum.GetValues sorts by value, so dialogs are created in that order, SecondChanceDialog
    /// first.
    /// </summary>
    public static readonly IReadOnlyList<DialogIndex> dialogs = Enum.GetValues<DialogIndex>();
}
