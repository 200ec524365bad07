namespace Zorvantide.Game.Screens;

/// <summary>The seven daily gifts, and which of them the save marks as claimed. Days count from 0.</summary>
public static class GiftWeek
{
    public const int maxGift = 7;

    private const int idDailyGift = 2;
    private const string Claimed = "1", Unclaimed = "0";

    public static ConfigGiftData Gifts => ConfigManager.configGift[idDailyGift];

    public static int Today => Player.GetCurrentDailyGift();

    /// <summary>The days up to today whose gifts are still to be had.</summary>
    public static IEnumerable<int> DueDays => Enumerable.Range(0, maxGift).Where(IsDue);

    private static DataAPIManager Player => DataAPIManager.Instance;

    public static bool IsClaimed(int day) => Player.GetDailyGiftReceive().Split('-').ElementAtOrDefault(day) == Claimed;

    public static bool IsDue(int day) => day <= Today && !IsClaimed(day);

    public static void MarkClaimed(int day) => Player.SetDailyGiftReceive(
        string.Concat(Enumerable.Range(0, maxGift)
            .Select(other => (other == day || IsClaimed(other) ? Claimed : Unclaimed) + "-")));

    public static string DayName(int day) => LocalizeManager.Instance.Format("str_DailyGiftDialog_Day", day + 1);

    /// <summary>The picture of a day's gift, of the amount that a claim pays.</summary>
    public static Sprite PictureOf(int day, bool isDoubled = false) =>
        ItemIcon.OfAmount(Gifts.GetItemById(day), Gifts.GetValueById(day) * (isDoubled ? 2 : 1));

    /// <summary>Shows a day's gift on the children "icon_gift" and "lblNum".</summary>
    public static void ShowGift(Node holder, int day, bool isDoubled = false)
    {
        int item = Gifts.GetItemById(day), amount = Gifts.GetValueById(day) * (isDoubled ? 2 : 1);
        holder.Find<Image>("icon_gift").Sprite = PictureOf(day, isDoubled);
        string number = FormattableString.Invariant($"{amount}");
        holder.Find<Label>("lblNum").Text = (ItemId.IsCurrency(item), ItemId.IsChest(item), isDoubled) switch
        {
            (true, _, false) => $"{number} {Tags.Sprite("Icon/ui/" + ConfigManager.configItem[item].prefabName)}",
            (true, _, true) => number,
            (_, true, false) => $"x{number} chest",
            (_, true, true) => $"x{number} chests",
            _ => $"x{number}",
        };
    }
}
