using static Zorvantide.Game.Foundation.SoundDefines;

namespace Zorvantide.Game.Screens;

// The strip: the chest's rewards three times over, of which the middle copy stops under the marker.
public sealed partial class ChestRandomView
{
    private const int countDuplicate = 3;
    private const float PassedOverAlpha = 0.4f;

    private HorizontalScrollSnapRandom scrollRect = null!;
    private Node prizeEntry = null!;

    private void InitDataScroll() => Spin(ConfigManager.configChest[Kind.id]);

    private void InitDataScrollBattleReward() => Spin(ConfigManager.configRewardBattle[Kind.id]);

    private void Spin(RewardSlotsData slots)
    {
        RemoveScrollRectChild();
        int length = slots.GetRateLength();
        for (int copy = 0; copy < countDuplicate; copy++)
            AddChildForScrollView(slots, length);

        // One or two more make the number of pages even.
        AddChildForScrollView(slots, 2 - length % 2);

        // The strip brings its target page home, so home lies as far left of the marker as that page is from the prize.
        int prizePage = length + itemParam.index, targetPage = itemParam.index + 1 + length / 2;
        prizeEntry = scrollRect.Content[prizePage];
        scrollRect.Node.At((targetPage - prizePage) * scrollRect.PageSize, 0).Reactivate();
        scrollRect.MovingToIndex(itemParam.index + 1, length / 2);
        SoundManager.Instance.PlaySoundFx(SOUND_EVENT.EffectsUI_ChestSpin);
    }

    private void AddChildForScrollView(RewardSlotsData slots, int count)
    {
        for (int slot = 0; slot < count; slot++)
            scrollRect.AddChild(MakeEntry(slots.GetItemInList(slot), slots.GetValueByItem(slot)));
    }

    private static Node MakeEntry(int itemId, int amount)
    {
        var entry = Content.Instantiate(ItemId.IsCurrency(itemId) ? MoneyItem.Template : FragmentItem.Template);
        entry.TryGet<MoneyItem>()?.SetupMoneyItem(itemId, amount);
        entry.TryGet<FragmentItem>()?.SetupFragmentItem(itemId, amount);
        return entry;
    }

    private void SpotlightPrize()
    {
        foreach (var entry in scrollRect.Content.Children)
            entry.Alpha = entry == prizeEntry ? 1 : PassedOverAlpha;
        prizeEntry.PoppingIn();
    }

    private void RemoveScrollRectChild()
    {
        scrollRect.RemoveAllChildren(out var entries);
        foreach (var entry in entries)
            entry.Destroy();
    }
}
