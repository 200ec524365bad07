namespace Zorvantide.Game.Foundation;

/// <summary>
/// The slots of a chest. A roll from 0 to <see cref="GetMaxRate"/> inclusive wins the last slot whose threshold
/// is not above it, so the last slot owns a single roll.
/// </summary>
public abstract class RewardSlotsData : ConfigRow
{
    public NumberList itemId = NumberList.Empty;
    public int groupChestId;
    public NumberList rate = NumberList.Empty;
    public NumberList amount = NumberList.Empty;
    public NumberList description = NumberList.Empty;

    public int GetItemInList(int index) => itemId[index];

    public int GetValueByItem(int index) => amount[index];

    public int GetDesciptionByItem(int index) => description[index];

    /// <summary>The slot that <paramref name="roll"/> wins.</summary>
    public int GetRateByItem(int roll) => rate.ThresholdIndex(roll);

    /// <summary>The chance, from 0 to 1, that a roll wins this slot.</summary>
    public double GetShare(int index) =>
        Enumerable.Range(0, GetMaxRate() + 1).Average(roll => GetRateByItem(roll) == index ? 1 : 0);

    public int GetMaxRate() => rate.LastEntry;

    public int GetRateLength() => rate.Count;
}
