/*
 * Shows the week's gifts and pays the selected one. Whatever changes the selection or a day's
 * state ends in RefreshInfo, which redraws the showcase, buttons and tiles from GiftWeek and the
 * two sets of days. An ad only adds the day to reclaimed or doubled; the payment itself happens in
 * OnClaim. Closing goes through OnCancel, which also updates the battle view.
 */
namespace Zorvantide.Game.Screens;

/// <summary>The week of gifts. Today's is free, a missed one costs an ad, and another ad doubles either.</summary>
public sealed partial class DailyGiftDialog : BaseDialog
{
    /// <summary>
    /// Together these make the 7 days of GiftWeek. FillRow adds the top row first, so a tile's
    /// index in lsItem is its day.
    /// </summary>
    private const int maxGiftTop = 3, maxGiftBot = 4;

    private readonly List<DailyGiftItem> lsItem = [];

    // What ads have earned for days that are not claimed yet. The save marks a day only when it is paid.
    private readonly HashSet<int> reclaimed = [], doubled = [];
    private Node unlockGO = null!, ads = null!, adsDone = null!, lockGO = null!, select = null!;
    private Label dayLbl = null!;
    private BattleView battleView = null!;
    /// <summary>
    /// The day in the showcase, counted from 0, to which the claim and ad buttons apply.
    /// </summary>
    private int currentSelect;

    // The day the player tapped is picked out until the next claim or opening; a day chosen for them is not.
    private int? tapped;

    public enum ButtonIndex { claimBtn, claimX2Btn, reclaimBtn, cancelBtn }

    private static DataAPIManager Player => DataAPIManager.Instance;

    /// <summary>
    /// A due day can be claimed if it is today's or if an ad has won it back. A missed day without
    /// that ad is due but not claimable, which is when the reclaim button shows.
    /// </summary>
    private bool CanClaim =>
        GiftWeek.IsDue(currentSelect) && (currentSelect == GiftWeek.Today || reclaimed.Contains(currentSelect));

    public override void Init()
    {
        (unlockGO, lockGO, select) = (Node.Find("unlocked"), Node.Find("lock"), Node.Find("select"));
        (ads, adsDone) = (unlockGO.Find("ADS"), unlockGO.Find("ADS_done"));
        dayLbl = select.Find<Label>("lblDay");
        ads.Find<Button>("btnClaim").Route(Click, ButtonIndex.claimBtn);
        ads.Find<Button>("btnClaim_x2").Route(Click, ButtonIndex.claimX2Btn);
        // Both groups have a "btnClaim", one beside the doubling button and one for a day already
        // doubled, and both lead to the same claim.
        adsDone.Find<Button>("btnClaim").Route(Click, ButtonIndex.claimBtn);
        lockGO.Find<Button>("btnReclaim").Route(Click, ButtonIndex.reclaimBtn);
        Node.Find<Button>("btn_cancel").Route(Click, ButtonIndex.cancelBtn);
        FillRow(Node.Find("GiftPanelTop"), maxGiftTop);
        FillRow(Node.Find("GiftPanelBot"), maxGiftBot);
        base.Init();
    }

    /// <summary>With every day's gift on its tile and in the showcase, where a doubled one shows too.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        var showcase = select.Find<Image>("pack_coin/icon_gift");
        // Needs the tiles that Init made. A doubled gift is made ready for the showcase only, as
        // the tiles show the single amount.
        for (int day = 0; day < lsItem.Count; day++)
        {
            art.Ready(GiftWeek.PictureOf(day), lsItem[day].Node.Find<Image>("icon/icon_gift"));
            art.Ready(GiftWeek.PictureOf(day), showcase);
            art.Ready(GiftWeek.PictureOf(day, isDoubled: true), showcase);
        }
    }

    public override void OnSetup(DialogParam? param)
    {
        battleView = ((BattleParam)param!).battleView;
        Node.Find("burst").SetActive(false);
        tapped = null;
        // DueDays runs upwards, so this picks today if it is unclaimed, else the latest missed
        // day. With today at 4 and claimed, and days 1 and 2 missed, it picks 2. With nothing due
        // it falls back to today.
        OnSelect(GiftWeek.DueDays.LastOrDefault(GiftWeek.Today));
        // RefreshInfo has just started a glide; this call ends it and puts the showcase in place
        // at once, so the dialog doesn't open with it moving.
        PlaceShowcase(glide: false);
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.claimBtn: OnClaim(); break;
            case ButtonIndex.claimX2Btn: OnClaimX2(); break;
            case ButtonIndex.reclaimBtn: OnReclaim(); break;
            case ButtonIndex.cancelBtn: OnCancel(); break;
        }
    }

    public void OnSelect(int day)
    {
        currentSelect = day;
        RefreshInfo();
    }

    /// <summary>
    /// Sets tapped before selecting, because the refresh within OnSelect draws the highlight from
    /// it.
    /// </summary>
    public void OnTapDay(int day)
    {
        tapped = day;
        OnSelect(day);
    }

    public void RefreshInfo()
    {
        bool isDue = GiftWeek.IsDue(currentSelect), isDoubled = doubled.Contains(currentSelect);
        dayLbl.Text = GiftWeek.DayName(currentSelect);
        GiftWeek.ShowGift(select.Find("pack_coin"), currentSelect, isDoubled);
        unlockGO.SetActive(CanClaim);
        ads.SetActive(!isDoubled);
        adsDone.SetActive(isDoubled);
        lockGO.SetActive(isDue && !CanClaim);
        // Has to follow the SetActive calls above, since the height depends on which button group
        // is active.
        PlaceShowcase(glide: true);
        OnUpdateInfo();
    }

    public void OnUpdateInfo()
    {
        for (int day = 0; day < lsItem.Count; day++)
        {
            lsItem[day].SetupGift(day, isToday: day == GiftWeek.Today, GiftWeek.IsClaimed(day));
            lsItem[day].Highlight(day == tapped);
        }
    }

    public void OnClaim()
    {
        // Also stops a second click, because the day is no longer due once it is marked.
        if (!CanClaim)
            return;

        int day = currentSelect;
        // Marked before it is paid, so that CanClaim is already false when the refresh in
        // Celebrate hides the buttons.
        GiftWeek.MarkClaimed(day);
        tapped = null;
        // Pays twice the amount for a doubled day: 100 becomes 200. GiftWeek.PictureOf and
        // ShowGift use the same factor, so a change here belongs there too.
        Wallet.Credit(GiftWeek.Gifts.GetItemById(day), GiftWeek.Gifts.GetValueById(day) * (doubled.Contains(day) ? 2 : 1));
        Celebrate();
        AchievementManager.Instance.TriggerAction(AchievementAction.Combackman, 1);
        // What CheckNewNotify returns is paid out as coins, after the claim has been reported to
        // the achievements.
        Wallet.Credit(ItemId.Coin, AchievementManager.Instance.CheckNewNotify());
        Player.AddDataTracking(TrackingIndex.CLAIM_DAILY, day);
    }

    public void OnClaimX2() => GameUtils.CheckInternetBeforeShowAds(OnClaimX2_Reward);

    public void OnClaimX2_Reward(bool isSuccess)
    {
        // The order matters: the day enters the set only if the ad succeeded and the gift is still
        // claimable. Add returns false for a day that is already doubled, which keeps the
        // celebration and the tracking from running twice.
        if (!isSuccess || !CanClaim || !doubled.Add(currentSelect))
            return;

        Celebrate();
        Player.AddDataTracking(TrackingIndex.ADS_X2_REWARD_DAILY, 1);
    }

    public void OnReclaim() => GameUtils.CheckInternetBeforeShowAds(OnReclaim_Reward);

    public void OnReclaim_Reward(bool isSuccess)
    {
        if (!isSuccess || !reclaimed.Add(currentSelect))
            return;

        // The day now meets CanClaim, so this swaps the reclaim button for the claim buttons. The
        // gift still has to be claimed.
        RefreshInfo();
        Player.AddDataTracking(TrackingIndex.ADS_RECLAIM_DAILY, 1, FormattableString.Invariant($"{currentSelect}"));
    }

    public void OnCancel()
    {
        // Stores true when no day up to today is left to claim, and does so before the battle view
        // updates its gift status.
        Player.SetDailyGift(!GiftWeek.DueDays.Any());
        battleView.UpdateStatusGift();
        Close();
    }

    public override void OnBackButton() => OnCancel();

    private void Celebrate()
    {
        RefreshInfo();
        Node.Find("burst").Reactivate();
    }

    private void PlaceShowcase(bool glide)
    {
        // Reads the groups' active state rather than working it out again. With buttons the
        // showcase goes to -132, without them to -198.
        float y = unlockGO.ActiveSelf || lockGO.ActiveSelf ? ShowcaseY : ShowcaseAloneY;
        // A glide still under way would otherwise go on pulling the showcase to its old height.
        select.KillTweens();
        if (glide)
            select.TweenAnchorY(y, 0.25f);
        else
            select.At(0, y);
        Node.Find("burst").At(0, y + BurstAbove);
    }

    private void FillRow(Node row, int count)
    {
        for (int place = 0; place < count; place++)
        {
            // Centres the row on its node: three tiles stand at -147, 0 and 147, four at -220.5,
            // -73.5, 73.5 and 220.5.
            var tile = Content.Instantiate(DailyGiftItem.Template, row).At((place - (count - 1) / 2f) * TilePitch, 0);
            // The count is read before the tile is added, so the delays run on across both rows,
            // from 0.1 to 0.34 seconds.
            lsItem.Add(tile.PoppingIn(0.1f + 0.04f * lsItem.Count).Get<DailyGiftItem>());
            lsItem[^1].parent = this;
        }
    }
}
