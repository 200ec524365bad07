/*
 * Fills the chest shop and runs the waiting time of its free gems. Init finds the nodes and makes
 * the tiles, OnSetup decides whether the gems are due, and OnEnter starts the countdown if they
 * are not. A click on the card opens the free-gem dialog, which is handed this view;
 * OnFreeGem_Reward then starts a new wait.
 */
namespace Zorvantide.Game.Screens;

/// <summary>The chest shop: a tile for each kind of chest, and a few gems for an ad every two minutes.</summary>
public sealed partial class ChestView : BaseView
{
    private const int maxChest = 4;
    /// <summary>
    /// Rounding turns this range into 1 or 2: a roll of 0.8 gives 1 and one of 1.6 gives 2. It
    /// can't give 0, which OnFreeGem reads as "not rolled yet".
    /// </summary>
    private const float minRange = 0.8f, maxRange = 2;

    private Button freeGemBtn = null!;
    private Node m_getObj = null!, m_waitObj = null!, chestPanelTrans = null!;
    private Label m_textTimeFreeGem = null!;

    public enum ButtonIndex { freeGemBtn }

    public override void Init()
    {
        freeGemBtn = Node.Find<Button>("btnFreeGem").Route(Click, ButtonIndex.freeGemBtn);
        (m_getObj, m_waitObj) = (freeGemBtn.Node.Find("GET"), freeGemBtn.Node.Find("WAIT"));
        m_textTimeFreeGem = m_waitObj.Find<Label>("lblTime");

        chestPanelTrans = Node.Find("ChestPanel");
        // Ids in the chest config start at 1, and each kind's typeChest completes the name of its
        // tile template.
        for (int id = 1; id <= maxChest; id++)
        {
            var kind = ConfigManager.configGroupChest[id];
            Content.Instantiate(ChestTile.Template + kind.typeChest, chestPanelTrans).Get<ChestTile>().SetupChest(kind);
        }

        base.Init();
    }

    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        ShowFreeGem(RealTimeManager.Instance.CanGetFreeGem());
        foreach (var tile in chestPanelTrans.Children)
            tile.TryGet<ChestItemType2>()?.UpdateInfo();
        base.OnSetup(viewParam, callback);
    }

    public override void OnEnter(ViewParam? viewParam, Action? callback)
    {
        MenuControl.Instance.OnShowNonAvatar();
        // OnSetup has already chosen between GET and WAIT, so an active WAIT means that time is
        // left to count.
        if (m_waitObj.ActiveSelf)
            TimeCount(RealTimeManager.Instance.UntilFreeGem);
    }

    public void Click(ButtonIndex index)
    {
        if (index == ButtonIndex.freeGemBtn)
            OnFreeGem();
    }

    public void OnFreeGem()
    {
        var player = DataAPIManager.Instance;
        // The amount is rolled only while the stored one is 0, so opening the dialog again offers
        // the same number instead of a new roll.
        if (player.GetFreeGemValue() == 0)
            player.SetGetFreeGemValue((int)MathF.Round(Rng.Range(minRange, maxRange)));
        DialogManager.Instance.ShowDialog(DialogIndex.FreeGemDialog, new FreeGemParam { chestView = this });
    }

    public void OnFreeGem_Reward()
    {
        ShowFreeGem(false);
        RealTimeManager.Instance.SaveLastFreeGem();
        TimeCount(TimeSpan.FromMinutes(RealTimeManager.MIN_FREE_GEM));
    }

    /// <summary>
    /// Writes the time left on the label and, at the end, makes the card clickable again through
    /// ShowFreeGem.
    /// </summary>
    private void TimeCount(TimeSpan span) => RestartRoutine(nameof(TimeCount),
        Countdown.Run(span, left => m_textTimeFreeGem.Text = Countdown.Minutes(left), () => ShowFreeGem(true),
            showsLastSecond: true));

    private void ShowFreeGem(bool isDue)
    {
        freeGemBtn.Interactable = isDue;
        m_getObj.SetActive(isDue);
        m_waitObj.SetActive(!isDue);
    }
}
