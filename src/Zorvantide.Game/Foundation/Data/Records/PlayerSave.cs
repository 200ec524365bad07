namespace Zorvantide.Game.Foundation;

/// <summary>Gifts, timed rewards, tournaments, the tutorial and the rating.</summary>
public sealed class PlayerSave
{
    public const string NoDailyGiftClaimed = "0-0-0-0-0-0-0";

    /// <summary>The day of the gift week, 0 to 6.</summary>
    public int curDaily;

    /// <summary>A claim mark per day; it may end in "-".</summary>
    public string dailyGiftReceive = NoDailyGiftClaimed;
    public bool isWaitFreeChest;

    /// <summary>Every day up to the current one has been claimed.</summary>
    public bool isGetDailyGift;
    public int curSuperGift;
    public int curMatchEasyTournament;
    public int curMatchNormalTournament;
    public int curMatchHardTournament;
    public string tournamentIcon = "0-0-0-0-0-0-0-0";

    /// <summary>The bracket's 8 + 4 + 2 slots: a participant (1 is the player), or 0 when empty.</summary>
    public string tournamentMatch = "0-0-0-0-0-0-0-0-0-0-0-0-0-0";
    public int tutorialStep;
    public int curHeroID = 1;

    /// <summary>0 means that a new amount is drawn when free gems are next offered.</summary>
    public int curFreeGemValue;

    /// <summary>A won match waits to be counted on the battle-reward track.</summary>
    public bool isWinMatch;
    public int elo;

    /// <summary>Defeats in a row.</summary>
    public int loseCount;
    public List<RewardBattleData> lsRewardBattle = [];
}

/// <summary>One step of the battle-reward track.</summary>
public sealed class RewardBattleData
{
    public bool isClaim;
    public int curWin;
}
