/*
 * Carries a drawn reward to the view that presents it. Draw turns a random roll into a slot by the
 * chest's rates, and OfSlot reads the item and the amount from that one slot, so the two belong
 * together.
 */
namespace Zorvantide.Game.Screens;

/// <summary>A chest's one reward, drawn but not yet credited.</summary>
public sealed class ChestItemParam : ViewParam
{
    public int idItem;

    /// <summary>The chest's item id.</summary>
    public int idChest;
    public int value;

    /// <summary>The drawn slot of the chest's row.</summary>
    public int index;
    public GameDefines.ChestID typeChest;
    public ViewIndex previousView;

    public static ChestItemParam Draw(
        RewardSlotsData slots, int idChest, GameDefines.ChestID typeChest, ViewIndex previousView) =>
        OfSlot(slots, slots.GetRateByItem(Rng.Range(0, slots.GetMaxRate() + 1)), idChest, typeChest, previousView);

    /// <summary>
    /// Makes the reward of a known slot without a roll. The index must be a slot of the same table.
    /// </summary>
    public static ChestItemParam OfSlot(
        RewardSlotsData slots, int index, int idChest, GameDefines.ChestID typeChest, ViewIndex previousView) => new()
        {
            idItem = slots.GetItemInList(index),
            idChest = idChest,
            value = slots.GetValueByItem(index),
            index = index,
            typeChest = typeChest,
            previousView = previousView,
        };
}
