/*
 * Shows which league the player's trophies amount to and hands out that league's gift. Init finds
 * the widgets and fills the ladder once; OnSetup picks the league, shows its gift and either
 * offers the claim button or starts a countdown to midnight. OnClaim pays from the league that
 * OnSetup stored, so OnSetup has to run before any click.
 */
namespace Zorvantide.Game.Screens;

/// <summary>The player's league among the five, and its gift, which can be claimed once a day.</summary>
public sealed partial class RankedGiftDialog : BaseDialog
{
    /// <summary>
    /// Both the rungs in the layout and the loop in Init run to this count, so the league config
    /// must hold at least as many entries.
    /// </summary>
    private const int LeagueCount = 5;

    private Label m_trophyLbl = null!, m_rankLbl = null!, m_rewardLbl = null!, m_countdownLbl = null!;
    private Image m_rankIconImg = null!, m_rewardIconImg = null!;
    private Node m_waitTrans = null!, m_claimTrans = null!;
    /// <summary>
    /// The league chosen in OnSetup; a claim pays this one without looking at the trophies again.
    /// </summary>
    private ConfigRankData m_cfRank = null!;

    public enum ButtonIndex { claimBtn, cancelBtn }

    public override void Init()
    {
        var gift = Node.Find("gift");
        m_trophyLbl = gift.Find<Label>("trophy/lblNum");
        m_rankLbl = gift.Find<Label>("league/lblName");
        m_rankIconImg = gift.Find<Image>("league/icon_league");
        m_rewardLbl = gift.Find<Label>("reward/lblNum");
        m_rewardIconImg = gift.Find<Image>("reward/icon_league");
        (m_waitTrans, m_claimTrans) = (gift.Find("WAIT"), gift.Find("CLAIM"));
        m_countdownLbl = m_waitTrans.Find<Label>("lblTime");
        m_claimTrans.Find<Button>("btn_claim").Route(Click, ButtonIndex.claimBtn);
        Node.Find<Button>("btn_cancel").Route(Click, ButtonIndex.cancelBtn);

        for (int i = 0; i < LeagueCount; i++)
        {
            // Rungs count from 0 and this lookup from 1, so rank_0 shows the milestone of
            // configRank[1] and rank_4 that of configRank[5].
            Node.Find<Label>(FormattableString.Invariant($"rank/rank_{i}/lblNum")).Text =
                GameUtils.FormatNumber(ConfigManager.configRank[i + 1].milestone) + "+";
        }

        base.Init();
    }

    /// <summary>With every league's cup and gift, since the trophies may have moved the player to any league.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        foreach (var league in ConfigManager.configRank.records)
        {
            // Prepared with the same sprite choices that OnSetup makes, so a change to one belongs
            // in the other as well.
            art.Ready(ItemIcon.OfLeague(league), m_rankIconImg);
            art.Ready(GiftOf(league), m_rewardIconImg);
        }
    }

    public override void OnSetup(DialogParam? param)
    {
        int trophies = DataAPIManager.Instance.GetPlayerInfoTrophy();
        // The trophies may match no league, as below the first milestone; OrLowest then supplies
        // one, so the lines below have a league to read.
        m_cfRank = ConfigManager.configRank.OrLowest(ConfigManager.configRank.GetConfigByTrophy(trophies));
        m_trophyLbl.Text = FormattableString.Invariant($"{trophies}");
        m_rankIconImg.Sprite = ItemIcon.OfLeague(m_cfRank);
        m_rankLbl.Text = m_cfRank.name;
        m_rewardLbl.Text = FormattableString.Invariant($"+{m_cfRank.value}");
        m_rewardIconImg.Sprite = GiftOf(m_cfRank);

        ShowClaimable(RealTimeManager.Instance.CanReceiveRankGift());
        // A visible WAIT node means that today's gift is taken; otherwise there is nothing to
        // count down to.
        if (!m_waitTrans.ActiveSelf)
            return;

        var now = RealTimeManager.Instance.GetCurrentTime();
        // Runs to the start of the next day on the game's clock: at 22:30 it has 1 h 30 min to go.
        // When it ends, the claim button returns without the dialog being reopened.
        RestartRoutine(nameof(Countdown), Countdown.Run(
            now.Date.AddDays(1) - now, left => m_countdownLbl.Text = Countdown.Hours(left), () => ShowClaimable(true)));
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.claimBtn: OnClaim(); break;
            case ButtonIndex.cancelBtn: OnCancel(); break;
        }
    }

    public override void OnBackButton() => OnCancel();

    private void OnClaim()
    {
        // The countdown brings the button back a second before midnight.
        if (!RealTimeManager.Instance.CanReceiveRankGift())
            return;

        // The claim is recorded before anything is given, so a second tap is judged against the
        // new record.
        RealTimeManager.Instance.SaveLastReceivedRankGift();
        if (ItemId.IsChest(m_cfRank.itemId))
        {
            var here = ViewManager.Instance.currentView?.viewIndex ?? ViewIndex.LeaderBoardView;
            // The chest gets the current view as the one to go back to, and this dialog closes
            // only once the chest is shown.
            ChestKinds.OfItem(m_cfRank.itemId).OpenGiven(m_cfRank.value, previousView: here, onShown: () => Close());
            return;
        }

        // The chest reward view shows only what comes out of a chest, so other gifts are paid here.
        Wallet.Credit(m_cfRank.itemId, m_cfRank.value);
        Close();
    }

    private void OnCancel() => Close();

    /// <summary>
    /// Coins use their amount picture at index 0 and other items their plain icon.
    /// </summary>
    private static Sprite GiftOf(ConfigRankData league) =>
        league.itemId == ItemId.Coin ? ItemIcon.OfAmount(ItemId.Coin, 0) : ItemIcon.Of(league.itemId);

    private void ShowClaimable(bool isClaimable)
    {
        m_claimTrans.SetActive(isClaimable);
        m_waitTrans.SetActive(!isClaimable);
    }
}
