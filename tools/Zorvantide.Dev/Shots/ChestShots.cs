/*
 * Poses the chest tab, the opening of chests, and the award, gift and achievement screens. Entries
 * made by Shop start as a veteran with three heroic chests and already stand on the chest tab when
 * their own action runs. The others start in the lobby and open their screen themselves, two of
 * them on the Achiever save.
 */
namespace Zorvantide.Dev;

internal sealed class ChestShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shop("ChestView", _ => { }),
        Shop("ChestView-waiting", game => Wait(game, isWaitSkipped: false)),
        Shop("ChestView-skipped", game => Wait(game, isWaitSkipped: true)),
        Shop("ChestRandomView-spinning", game => game.Click("open_chest/btn_open")),
        Shop("ChestRandomView-bursting", OpenChest) with { Settle = 0.35f },
        Shop("ChestRandomView", OpenChest) with { Settle = 4 },
        Shop("ChestRandomView-fragments", OpenFragments) with { Settle = 4 },
        Shop("InfoChestDialog", game => game.Click("ChestItemType1/btn_info")),
        Shop("FreeGemDialog", game => game.Click("btnFreeGem")),
        Shop("AwardDialog", game =>
            game.JumpTo(DialogIndex.AwardDialog, new AwardParam { idItem = ItemId.Gem, number = 5 })),
        new("AchievementView", game => game.Click("tab_achievement")) { Start = options => Driver.Veteran(Achiever, options) },
        new("RankedGiftDialog", ShowRankGift) { Start = options => Driver.Veteran(Achiever, options) },
        new("RankedGiftDialog-claimed", game =>
        {
            // Recorded before the dialog opens, so that it comes up with the gift already taken.
            RealTimeManager.Instance.SaveLastReceivedRankGift();
            ShowRankGift(game);
        }),
    ];

    private static Shot Shop(string name, Action<Driver> open) => new(name, open)
    {
        Start = options => Driver.Veteran(player => player.playerInventory.heroicChest = 3, options)
            .Prepare(game => game.OpenTab("tab_chest")),
    };

    private static void OpenChest(Driver game)
    {
        game.Click("open_chest/btn_open");
        // Settle counts from here rather than from the click, so the spin is over: 0.35 s more
        // shows the burst, 4 s the outcome.
        game.Until("ADS/btnClaim");
    }

    private static void OpenFragments(Driver game)
    {
        // The save in Shop adds only heroic chests, so the legendary one is handed to the view as
        // a parameter instead of being clicked open.
        game.JumpTo(ViewIndex.ChestRandomView, ChestItemParam.OfSlot(
            ConfigManager.configChest[ChestKinds.Legendary], 5, ItemId.LegendaryChest,
            GameDefines.ChestID.ShopChest, ViewIndex.ChestView));
        game.Until("ADS/btnClaim");
    }

    private static void Wait(Driver game, bool isWaitSkipped)
    {
        // Leaves the tab that Shop opened, so that the last line opens it anew on the changed
        // state.
        game.OpenTab("tab_battle");
        ChestKinds.OfItem(ItemId.FreeChest).TakeOne();
        DataAPIManager.Instance.SetOpenFreeChestInfo(isWaitSkipped);
        RealTimeManager.Instance.SaveLastFreeGem();
        game.OpenTab("tab_chest");
    }

    private static void ShowRankGift(Driver game) => game.JumpTo(DialogIndex.RankedGiftDialog);

    private static void Achiever(PlayerData player)
    {
        player.playerInfo.trophies = 640;
        // Counts fall as the id rises: id 1 gives 12 - 4 + 1 = 9, id 2 gives 4, id 3 gives 1, and
        // from id 4 on Max holds them at 0.
        foreach (var record in player.playerAchievement.achivements.Take(30))
            (record.count, record.progress) = (Math.Max(0, 12 - 4 * record.id + record.id % 2), record.target * 2 / 3);
    }
}
