/*
 * Draws one day's tile and reports taps on it to the dialog. The dialog instantiates it, sets
 * parent, and calls SetupGift and Highlight again on each refresh, so the tile keeps no state but
 * its day. A tap goes through OnSelectGift to DailyGiftDialog.OnTapDay.
 */
namespace Zorvantide.Game.Screens;

/// <summary>One day of the gift week.</summary>
public sealed class DailyGiftItem : BaseItemDialog
{
    public const string Template = "Dialog/DialogItem/DailyGiftItem";

    private const float Width = 138, Height = 172;

    public DailyGiftDialog parent = null!;
    public Button selectBtn = null!;

    private int day;

    /// <summary>
    /// The "select" box is 12 wider and taller than the cards, which leaves a rim of 6 around the
    /// tile. The three cards share one place, and SetupGift shows one of them.
    /// </summary>
    public static Node Layout() => new Node("DailyGiftItem",
        Kit.Box("select", Palette.Warm, Width + 12, Height + 12, cornerRadius: 32).With(new Pulse(0.015f)),
        Kit.Card("enable", Tone.Utility, Width, Height, DayName("lblDay")),
        Kit.Card("today", Tone.Reward, Width, Height, Kit.Glow("glow", 150, 150, Color.White), DayName("txtDay")),
        Kit.Card("disable", Tone.Locked, Width, Height, DayName("lblDay")),
        new Node("icon",
            Kit.Icon("icon_gift", null, 88).At(0, 4),
            Kit.Text("lblNum", 24, Width - 18).WithMarkup().At(0, -50)),
        Kit.Tick("tick", 60).At(38, 6).PoppingIn(),
        Kit.Badge("notify").At(Width / 2 - 10, Height / 2 - 8),
        new Node("selectBtn").Sized(Width, Height).Pressable()).Sized(Width, Height).With<DailyGiftItem>();

    public void SetupGift(int giftDay, bool isToday, bool isClaimed)
    {
        day = giftDay;
        foreach (string label in (string[])["enable/lblDay", "today/txtDay", "disable/lblDay"])
            Node.Find<Label>(label).Text = GiftWeek.DayName(day);
        GiftWeek.ShowGift(Node.Find("icon"), day);

        // The three conditions exclude each other: a claimed day gets "disable" even if it is
        // today, otherwise today gets "today" and the rest "enable", whether missed or still to
        // come.
        Node.Find("enable").SetActive(!isToday && !isClaimed);
        Node.Find("today").SetActive(isToday && !isClaimed);
        Node.Find("disable").SetActive(isClaimed);
        // A claimed day keeps its gift in sight, dimmed under a tick.
        Node.Find("icon").Alpha = isClaimed ? 0.6f : 1;
        Node.Find("tick").SetActive(isClaimed);
        Node.Find("notify").SetActive(GiftWeek.IsDue(day));
        // Only due days can be tapped. Claimed and coming days lose the button altogether, so the
        // dialog is never asked to select them from here.
        selectBtn.Node.SetActive(GiftWeek.IsDue(day));
    }

    public void Highlight(bool isSelected) => Node.Find("select").SetActive(isSelected);

    public void OnSelectGift(int giftDay) => parent.OnTapDay(giftDay);

    protected override void OnCreate()
    {
        selectBtn = Node.Find<Button>("selectBtn");
        // Reads the field at the moment of the tap, so it follows the latest SetupGift.
        selectBtn.Clicked += () => OnSelectGift(day);
    }

    private static Node DayName(string name) => Kit.Text(name, 24, Width - 30).At(0, 61);
}
