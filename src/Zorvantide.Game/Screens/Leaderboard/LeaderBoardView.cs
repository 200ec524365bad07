/*
 * Loads the board whose tab is open and shows the reply. Opening the view and switching tabs both
 * lead to LoadOpenBoard, which fetches the list or posts the player's score, depending on a flag
 * of the client. Replies arrive through the callbacks set in OnEnable, and OnGetLeaderboard passes
 * them to the matching list and the player's row. OnEnter starts the countdown that reloads the
 * boss board as a new week begins.
 */
namespace Zorvantide.Game.Screens;

/// <summary>The trophy board and the weekly boss-damage board, with the player's own row pinned below them.</summary>
public sealed partial class LeaderBoardView : BaseView
{
    private LeaderboardEntry_Mine m_entryMine = null!;
    private LeaderboardList m_scvRank = null!, m_scvBoss = null!;
    private Label m_textTime = null!;
    private Button m_btnInfo = null!;

    private static DataAPIManager Player => DataAPIManager.Instance;
    private static LeaderBoard Client => LeaderBoard.Instance;

    /// <summary>
    /// The open tab is not stored anywhere else; the trophy board's node is the only record of it.
    /// </summary>
    private bool IsRankOpen => m_scvRank.Node.ActiveSelf;

    public override void Init()
    {
        m_entryMine = Node.Find<LeaderboardEntry_Mine>("main_user");
        m_scvRank = Node.Find<LeaderboardList>("others/scvRanked");
        m_scvBoss = Node.Find<LeaderboardList>("others/scvBoss");
        m_textTime = m_scvBoss.Node.Find<Label>("str_LeaderBoardView_Refresh");
        m_btnInfo = Node.Find<Button>("btn_info");
        m_entryMine.Init();
        m_scvRank.Init();
        m_scvBoss.Init();
        Node.Find<TabController>("others/Tabs").switchCallback = _ => SwitchTabDelegate();
        m_btnInfo.Clicked += OnInfo_Clicked;
        base.Init();
    }

    /// <summary>With the medals and avatars that the rows show once a board arrives.</summary>
    public override void ReadyArt(ArtStore art, ViewParam? viewParam)
    {
        base.ReadyArt(art, viewParam);
        foreach (var entry in Node.GetAllInChildren<LeaderboardEntry>())
            entry.ReadyArt(art);
    }

    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        m_entryMine.FirstShow();
        // Runs even without a connection, so that the player's row and the gift button still match
        // the open tab.
        ShowTab();
        if (Web.IsReachable)
        {
            // Both lists go to the top although one is loaded, so the other also starts there when
            // its tab is opened.
            m_scvRank.ScrollToTop();
            m_scvBoss.ScrollToTop();
            LoadOpenBoard();
        }
        else
        {
            GameUtils.ShowNoInternetDialog();
        }

        base.OnSetup(viewParam, callback);
    }

    public override void OnEnter(ViewParam? viewParam, Action? callback)
    {
        MenuControl.Instance.OnShowNonAvatar();
        CountDownToReset();
    }

    /// <summary>
    /// Expects the controller to have switched the boards already, since both calls read IsRankOpen
    /// to learn which one is showing.
    /// </summary>
    public void SwitchTabDelegate()
    {
        ShowTab();
        LoadOpenBoard();
    }

    public void LoadLeaderboardRank()
    {
        if (Client.IsOnLeaderboardRank)
            Client.GetLeaderboardRank(Player.GetUserID());
        else
            GameUtils.PostAllLeaderboardRank(Player.GetPlayerInfoTrophy());
    }

    public void LoadLeaderboardBoss()
    {
        if (Client.IsOnLeaderboardBoss)
            Client.GetLeaderboardBoss(Player.GetUserID());
        else
            GameUtils.PostAllLeaderboardBoss(Player.GetDameBoss());
    }

    public void OnGetLeaderboard(string record, bool isRank)
    {
        // A record that cannot be parsed is dropped, and the list and the player's row keep what
        // they showed.
        if (LeaderboardReply.Parse(record) is not { } reply)
            return;

        (isRank ? m_scvRank : m_scvBoss).Show(reply);
        m_entryMine.SetInfo(reply.MyRank, Player.GetNameInfo(), reply.MyScore, isVip: true, isRank);
    }

    public void OnInfo_Clicked() => DialogManager.Instance.ShowDialog(DialogIndex.RankedGiftDialog);

    /// <summary>
    /// Plain assignment replaces any handler set before. OnDisable clears both, so a reply that
    /// comes while the view is disabled does not reach it.
    /// </summary>
    protected override void OnEnable()
    {
        Client.onGetLeaderboardRank = record => OnGetLeaderboard(record, isRank: true);
        Client.onGetLeaderboardBoss = record => OnGetLeaderboard(record, isRank: false);
    }

    protected override void OnDisable() => Client.onGetLeaderboardRank = Client.onGetLeaderboardBoss = null;

    private void ShowTab()
    {
        m_entryMine.SetType(IsRankOpen);
        // Needs both the trophy tab and at least one ranked match; the boss tab hides the button
        // whatever the count.
        m_btnInfo.Node.SetActive(IsRankOpen && Player.GetTotalRankedMatchInfo() > 0);
    }

    private void LoadOpenBoard()
    {
        if (IsRankOpen)
            LoadLeaderboardRank();
        else
            LoadLeaderboardBoss();
    }
}
