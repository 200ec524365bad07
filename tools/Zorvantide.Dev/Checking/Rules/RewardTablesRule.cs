/*
 * Checks what the game hands out or sells: items, chests, the battle track, gifts, piles of
 * currency and the exchange rate. The item ids come first, since CheckChests looks up item rows by
 * them. CheckSlots serves both the chests and the steps of the track, whose rows hold the same
 * three lists. CheckGift is told by its caller how many slots a gift has and which items may fill
 * them.
 */
using static Zorvantide.Game.Foundation.ConfigManager;

namespace Zorvantide.Dev;

public sealed class RewardTablesRule : TableRule
{
    private const int ChestKinds = 4;

    /// <summary>
    /// The order matters: the entry at index 0 belongs to chest kind 1. Through nameof, renaming a
    /// counter in PlayerInventory makes the check demand the new name in the item table.
    /// </summary>
    private static readonly string[] ChestCounters =
    [
        nameof(PlayerInventory.freeChest), nameof(PlayerInventory.epicChest),
        nameof(PlayerInventory.heroicChest), nameof(PlayerInventory.legendaryChest),
    ];

    protected override void Check(Project project)
    {
        // One unbroken run of ids: the 4 chests, then 2 kinds of fragment per hero. Ten heroes
        // make 4 + 2 * 10 = 24 ids.
        var chestsAndFragments = Enumerable.Range(ItemId.FreeChest, ChestKinds + 2 * GameDefines.HeroCount);
        RequireIds(configItem, [ItemId.Coin, ItemId.Gem, .. chestsAndFragments]);
        CheckChests();
        CheckTrack();
        CheckGift(configGift[1], slots: 3, ItemId.IsCurrency);
        CheckGift(configGift[2], slots: 7, item => ItemId.IsCurrency(item) || (ItemId.IsChest(item) && item != ItemId.FreeChest));
        CheckPiles();
        Require(configExchange[1], configExchange[1].exchangeRate > 0, "exchangeRate must be positive");
    }

    private void CheckChests()
    {
        RequireIds(configChest, ChestKinds);
        configChest.records.ForEach(CheckSlots);
        RequireIds(configGroupChest, ChestKinds);
        foreach (var kind in configGroupChest.records)
        {
            // Item ids of chests lie four above their kind, so kind 1 is item 5 and kind 4 is item
            // 8. A kind outside 1 to 4 has no counter, and the exception from the array ends the
            // rule with a fault.
            var (item, counter) = (configItem[kind.id + ChestKinds], ChestCounters[kind.id - 1]);
            var isFree = item.id == ItemId.FreeChest;
            Require(item, item.name == counter, $"name must be \"{counter}\"");
            Require(kind, kind.idItem == item.id, $"idItem must be {item.id}");
            Require(kind, kind.typeChest == (isFree ? 1 : 2), "typeChest must be 1 for the free chest, else 2");
            // With the 0 in front, one call demands 0 < priceX1 < priceX10. The free chest has no
            // such demand.
            Require(kind, isFree || Rises([0, kind.priceX1, kind.priceX10]), "prices must be positive, and higher for ten");
        }
    }

    private void CheckTrack()
    {
        RequireIds(configRewardBattle, configRewardBattle.records.Count);
        foreach (var step in configRewardBattle.records)
        {
            CheckSlots(step);
            // The id of a step fixes its chest: step 1 gives item 5, step 2 item 6. The track
            // therefore cannot have more steps than there are chests.
            Require(step, step.idItem == step.id + ChestKinds && ItemId.IsChest(step.idItem), "idItem must be the chest id + 4");
            Require(step, step.next >= 0, "next must not be negative");

            // A chest that opened during the tutorial's two matches would cut into it.
            var fewestWins = step.id == 1 ? 3 : 1;
            Require(step, step.winCount >= fewestWins, $"winCount must be at least {fewestWins}");
        }
    }

    private void CheckSlots(RewardSlotsData row)
    {
        Require(row, HaveLength(row.rate.Count, row.itemId, row.amount), "itemId, rate and amount must be equally long");
        // An empty list fails as well, so each row has at least one slot.
        Require(row, RisesFromZero(row.rate), "rate must rise from 0");
        Require(row, row.amount.All(amount => amount > 0), "amounts must be positive");
        Require(row,
            row.itemId.All(item => ItemId.IsCurrency(item) || ItemId.IsHeroFragment(item) || ItemId.IsSkillFragment(item)),
            "a chest holds only coins, gems and fragments");
    }

    private void CheckGift(ConfigGiftData gift, int slots, Func<int, bool> canBeGiven)
    {
        Require(gift, HaveLength(slots, gift.itemId, gift.reward), $"itemId and reward need {slots} entries each");
        Require(gift, gift.itemId.All(canBeGiven), "it holds an item that its dialog cannot give");
        Require(gift, gift.reward.All(amount => amount > 0), "amounts must be positive");
    }

    private void CheckPiles()
    {
        Require(configPack.records.Count(row => ItemId.IsCurrency(row.itemId)) == 2, "ConfigPack: each currency needs a row");
        foreach (var row in configPack.records)
        {
            Require(row, Rises(row.milestones), "milestones must rise");
            // The names are joined by hyphens: "a-b-c" needs three milestones, and a hyphen inside
            // a name would count as a separator.
            Require(row, row.prefabNames.Split('-').Length == row.milestones.Count, "every milestone needs a picture");
        }
    }
}
