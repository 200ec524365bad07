/*
 * Poses upgrades, skill demonstrations, unlocks, purchases and daily gifts. A shot first puts the
 * needed coins, fragments or gift state in place, then opens its screen by clicks or a jump.
 * Settle then picks the moment: a "-draining" or "-opening" shot runs the same steps as its plain
 * twin and only waits for less time.
 */
namespace Zorvantide.Dev;

internal sealed class GrowthShots : IShotList
{
    // When each hero's demonstration is at its height, in seconds from the opening.
    private static readonly float[] Climaxes = [1.5f, 3, 3.2f, 2.5f, 2.4f, 3.2f, 2.5f, 1.5f, 3.4f, 3.5f];

    public IEnumerable<Shot> Shots =>
    [
        LevelUp("HeroUpgradeDialog-draining", "card", seconds: 1.2f),
        LevelUp("HeroUpgradeDialog", "card", seconds: 3.6f),
        LevelUp("SkillUpgradeDialog-draining", "Skills", seconds: 1.2f),
        LevelUp("SkillUpgradeDialog", "Skills", seconds: 3.8f),
        .. Enumerable.Range(1, GameDefines.HeroCount).Select(Demonstration),
        new("BuyCharacterDialog", game => game.ClickThrough("tab_settings", "avatar/btn_edit", "btnNext", "btnUnlockNow")),
        new("UnlockHeroDialog", game =>
        {
            // Set before the buy button is clicked, so that the balance is there when hero 4 is
            // paid for.
            DataAPIManager.Instance.SetCoin(99999);
            game.OpenHeroSelection();
            game.BrowseTo(heroId: 4);
            game.Click("btn_buy");
        }),
        new("UnlockFeatureDialog", AnnounceBoss) { Settle = 2 },
        new("UnlockFeatureDialog-opening", AnnounceBoss) { Settle = 0.7f },
        new("ExchangeGoldDialog", game => game.JumpTo(DialogIndex.ExchangeGoldDialog)),
        new("RewardGoldMembershipDialog", game => game.Restart(later: TimeSpan.FromDays(1))),
        DailyGift("DailyGiftDialog", _ => { }),
        DailyGift("DailyGiftDialog-missed", game => game.Click("GiftPanelTop/selectBtn")),
        DailyGift("DailyGiftDialog-claimed", game => game.Click("btnClaim")),
        new("SuperGiftDialog", game =>
        {
            DataAPIManager.Instance.SetCurrentSuperGift(1);
            game.Click("btnSuperGift");
        }),
    ];

    /// <summary>
    /// The panel is the first part of the button's path: "card" leads to card/btn_upgrade, "Skills"
    /// to Skills/btn_upgrade. The steps are otherwise the same, so the fragments of both the hero
    /// and its skill are set each time, before the upgrades open.
    /// </summary>
    private static Shot LevelUp(string name, string panel, float seconds) => new(name, game =>
    {
        DataAPIManager.Instance.SetFragmentHero(heroId: 1, 2);
        DataAPIManager.Instance.SetFragmentSkillHero(heroId: 1, 4);
        game.OpenUpgrades();
        game.Click($"{panel}/btn_upgrade");
    })
    { Settle = seconds };

    /// <summary>
    /// Hero ids count from 1, Climaxes from 0: hero 2 waits for Climaxes[1], 3 s. Hero 1 has the
    /// plain name and the others add the HeroID name of their id less one. Climaxes needs an entry
    /// for each id up to HeroCount, or building the list of shots fails with an index out of range.
    /// </summary>
    private static Shot Demonstration(int heroId) =>
        new(heroId == 1 ? "SkillInfoDialog" : $"SkillInfoDialog-{(GameDefines.HeroID)(heroId - 1)}", game =>
        {
            game.OpenHeroSelection();
            game.BrowseTo(heroId);
            game.Click("btn_Skill");
        })
        { Settle = Climaxes[heroId - 1] };

    private static void AnnounceBoss(Driver game) => game.JumpTo(
        DialogIndex.UnlockFeatureDialog, new UnlockFeatureParam { data = ConfigManager.configMode[GameMode.Boss] });

    private static Shot DailyGift(string name, Action<Driver> then) => new(name, game =>
    {
        game.Click("btnDailyGifts");
        // Gives the dialog a second to come up before the shot's own action clicks in it.
        game.Wait(1);
        then(game);
    })
    { Start = options => Driver.Veteran(FourthDayWithOneMissed, options) };

    /// <summary>
    /// Day 3 counts from 0, so it is the fourth. The flags stand for one day each: the first and
    /// third gifts are taken, the second is missed. Today's is still open, which the "-claimed"
    /// shot needs for its click on btnClaim.
    /// </summary>
    private static void FourthDayWithOneMissed(PlayerData player) =>
        (player.playerSave.curDaily, player.playerSave.dailyGiftReceive, player.playerSave.isGetDailyGift) =
            (3, "1-0-1-0-0-0-0-", false);
}
