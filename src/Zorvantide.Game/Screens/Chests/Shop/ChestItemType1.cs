/*
 * Moves a shop tile between three panels, of which ShowPanel leaves one on: open, a plain wait,
 * and a wait that an ad can cut short. OnEnable chooses the panel from the timer and the chests
 * owned, TimeCount runs the countdown, and both the countdown's end and a skipped wait go through
 * Grant. Opening needs an ad except in the tutorial. The panel isn't changed on opening; OnEnable
 * chooses afresh the next time the tile is enabled.
 */
using static Zorvantide.Game.Match.TutorialSteps;

namespace Zorvantide.Game.Screens;

/// <summary>The free chest: one for an ad every half hour. Another ad skips a wait, but never two waits in a row.</summary>
public sealed class ChestItemType1 : ChestTile
{
    private Node openGO = null!, waitGO = null!, waitAdsGO = null!;

    public enum ButtonIndex { openBtn, getNowBtn, infoBtn }

    public static Node Layout() => Layout<ChestItemType1>(
        Kit.Group("OPEN",
            Kit.Ink("txtContent", 24, ButtonWidth).At(0, CaptionY),
            Kit.AdButton("btn_open", "str_ChestView_Open", ButtonWidth, ButtonHeight).At(0, ButtonY)
                .Holding(Kit.Badge("badge").At(140, 32))),
        Kit.Group("WAIT_ADS",
            Kit.Ink("lblTime", 28, ButtonWidth).At(0, CaptionY),
            Kit.Button("btn_open", Icons.Video, "str_ChestView_GetNow", Tone.Utility, ButtonWidth, ButtonHeight).At(0, ButtonY)),
        Kit.Timer("WAIT", ButtonWidth, 68).At(0, ButtonY + 12));

    public override void SetupChest(ConfigGroupChestData kind)
    {
        (openGO, waitGO, waitAdsGO) = (Node.Find("OPEN"), Node.Find("WAIT"), Node.Find("WAIT_ADS"));
        openGO.Find<Button>("btn_open").Route(Click, ButtonIndex.openBtn);
        waitAdsGO.Find<Button>("btn_open").Route(Click, ButtonIndex.getNowBtn);
        Node.Find<Button>("btn_info").Route(Click, ButtonIndex.infoBtn);
        // Comes last because the base calls OnUpdateText, whose override here already reads
        // openGO.
        base.SetupChest(kind);
    }

    public override void OnUpdateText()
    {
        openGO.Find<Label>("txtContent").Text = Chests(1);
        base.OnUpdateText();
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.openBtn: OnOpen(); break;
            case ButtonIndex.getNowBtn: OnGetNow(); break;
            case ButtonIndex.infoBtn: OnInfo(); break;
        }
    }

    protected override void OnEnable()
    {
        // Until SetupChest has run there is no kind to count or grant, so enabling the tile does
        // nothing.
        if (cfGroupChest is null)
            return;

        // A chest that is due is granted before the owned count is looked at; the countdown starts
        // only if none is due and none is owned.
        if (RealTimeManager.Instance.CanOpenFreeChest())
            Grant(isWaitSkipped: false);
        else if (cfGroupChest.Owned() > 0)
            ShowPanel(openGO);
        else
            TimeCount(Player.GetOpenFreeChestInfo() ? waitGO : waitAdsGO);
    }

    private void TimeCount(Node panel)
    {
        ShowPanel(panel);
        var label = panel.Find<Label>("lblTime");
        StartRoutine(Countdown.Run(
            RealTimeManager.Instance.UntilFreeChest,
            left => label.Text = Countdown.Minutes(left), () => Grant(isWaitSkipped: false)));
    }

    private void OnOpen()
    {
        // Both conditions must hold: at the tutorial step but without its stage, the button asks
        // for an ad as usual.
        if (Player.GetTutorialStep() == tutorialFreeChestStep
            && MenuControl.Instance.botBarControl.tutorialFreeChest is { } stage)
        {
            stage.Advance(0.1f);
            OnOpenTutorial();
        }
        else
        {
            GameUtils.CheckInternetBeforeShowAds(OnOpen_Reward);
        }
    }

    private void OnOpenTutorial()
    {
        Player.AddDataTracking(TrackingIndex.OPEN_FREE_CHEST, 1);
        // Names slot 0 of the chest's table, where the ad route takes whatever GetReward returns.
        Open(ChestItemParam.OfSlot(
            ConfigManager.configChest[cfGroupChest.id], 0, cfGroupChest.idItem,
            GameDefines.ChestID.ShopChest, ViewIndex.ChestView));
    }

    private void OnOpen_Reward(bool isSuccess)
    {
        if (!isSuccess)
            return;

        Player.AddDataTracking(TrackingIndex.OPEN_FREE_CHEST, 1);
        Open(cfGroupChest.GetReward());
        Player.AddDataTracking(TrackingIndex.ADS_OPEN_FREE_CHEST, 1);
    }

    private void OnGetNow() => GameUtils.CheckInternetBeforeShowAds(OnGetNow_Reward);

    private void OnGetNow_Reward(bool isSuccess)
    {
        if (!isSuccess)
            return;

        Grant(isWaitSkipped: true);
        Player.AddDataTracking(TrackingIndex.ADS_FREE_CHEST_GET_NOW, 1);
    }

    /// <summary>
    /// The flag stored here decides the next wait. After a skipped wait it is true, so OnEnable
    /// shows the panel without the ad button; when that wait runs out, false is stored and the wait
    /// after it can be skipped again.
    /// </summary>
    private void Grant(bool isWaitSkipped)
    {
        Player.SetChest(cfGroupChest.Counter(), 1);
        Player.SetOpenFreeChestInfo(isWaitSkipped);
        ShowPanel(openGO);
    }

    private void ShowPanel(Node shown)
    {
        foreach (var panel in (Node[])[openGO, waitGO, waitAdsGO])
            panel.SetActive(panel == shown);
    }
}
