/*
 * Shows the player's progress towards the next chest and opens it when the step is full.
 * ShowRewardTrack reads step and wins from Player and takes one of three ways: a fresh win plays
 * the flying particle, a finished wait shows the bar at once, and otherwise a countdown runs. The
 * flight and the end of the wait both lead to UpdateInfoRewardBattle, which calls GetReward once
 * the wins suffice. The other methods rely on cfRewardBattle, which ShowRewardTrack sets first.
 */
namespace Zorvantide.Game.Match;

// The battle-reward track: wins fill a step, a full step opens its chest, and the next step comes after a wait.
public sealed partial class BattleView
{
    public const string RewardParticle = "Effect/gain_exp_particle";

    private const float ChestScale = 0.5f, BounceScale = 0.7f, BounceFactor = 0.5f, BounceSeconds = 0.2f, LandedSeconds = 1.5f;

    private ConfigRewardBattleData cfRewardBattle = null!;
    private Node rewardChest = null!, chestNowGO = null!, chestNextGO = null!, particle = null!;
    private Image iconChestImg = null!, progressImg = null!;
    private Label progressLbl = null!, timeLbl = null!;
    private Button chestNextBtn = null!;
    private Routine? timeCount;

    public void UpdateInfoRewardBattle(int wins)
    {
        // The bar is drawn even when the step is full, so the player sees it complete while the
        // chest waits for open dialogs to close.
        ShowProgress(wins);

        // Under a dialog the chest would spin unseen, and would be in the way of the daily bonus's own.
        if (wins >= cfRewardBattle.winCount)
            After(Wait.Until(() => DialogManager.Instance.ListShow.Count == 0), GetReward);
    }

    public void InfoNextRewardBattle()
    {
        ShowWaiting(true);
        // The routine is kept so that EndWait can stop it when an ad ends the wait before the
        // countdown does.
        timeCount = StartRoutine(Countdown.Run(
            RealTimeManager.Instance.UntilBattleReward, left => timeLbl.Text = Countdown.Hours(left), EndWait));
    }

    public void GetReward()
    {
        var chest = ChestItemParam.Draw(cfRewardBattle, cfRewardBattle.idItem, GameDefines.ChestID.BattleChest, viewIndex);
        Player.AddDataTracking(TrackingIndex.OPEN_WIN_CHEST, 1, ConfigManager.configItem[chest.idChest].name);
        ViewManager.Instance.SwithView(ViewIndex.ChestRandomView, chest);
    }

    public void OnClickGetNow() => GameUtils.CheckInternetBeforeShowAds(OnGetNow_Reward);

    public void OnGetNow_Reward(bool success)
    {
        if (!success)
            return;

        // The stored time is cleared as well, because EndWait only stops the countdown on screen.
        // An ad that was not completed returns above and leaves the wait running.
        RealTimeManager.Instance.SaveTimeReceiveNextBattleReward(0);
        EndWait();
        Player.AddDataTracking(TrackingIndex.ADS_WIN_CHEST_GET_NOW, 1);
    }

    // The flag is cleared here and not when the reward lands, or leaving early would count the win again.
    private static bool CountWin()
    {
        if (!Player.GetIsWinMatch())
            return false;

        Player.AddBattleReward();
        Player.SetIsWinMatch(false);
        return true;
    }

    private void InitRewardTrack()
    {
        rewardChest = Node.Find("Container/reward_chest");
        iconChestImg = rewardChest.Find<Image>("icon_chest");
        chestNextBtn = Wire(iconChestImg.Node, ButtonIndex.getNowBtn);
        chestNowGO = rewardChest.Find("chest_now");
        progressImg = chestNowGO.Find<Image>("bar/progress_full");
        progressLbl = chestNowGO.Find<Label>("lblNum");
        chestNextGO = rewardChest.Find("chest_next");
        timeLbl = chestNextGO.Find<Label>("lblTime");
        Wire(chestNextGO.Find("btn_get_now"), ButtonIndex.getNowBtn);
        // Made once and kept hidden; each flight shows it and hides it again on landing.
        particle = Content.Instantiate(RewardParticle, Node).Hidden();
        particle.SortAbove(Node, steps: 2);
    }

    private void ShowRewardTrack(bool hasWon)
    {
        // A negative win count means that there is no track to show, and cfRewardBattle is then
        // left unset. Steps count from 0 and the records from 1, so step 0 reads record 1.
        var (step, wins) = Player.GetWinCount();
        rewardChest.SetActive(wins >= 0);
        if (wins < 0)
            return;

        cfRewardBattle = ConfigManager.configRewardBattle[step + 1];
        iconChestImg.Sprite = ItemIcon.Of(cfRewardBattle.idItem);
        if (hasWon)
            StartRoutine(ShowEffectBattleReward(wins, delay: 1));
        else if (RealTimeManager.Instance.CanGetNextBattleReward())
            UpdateInfoRewardBattle(wins);
        else
            InfoNextRewardBattle();
    }

    private IEnumerator<Wait> ShowEffectBattleReward(int wins, float delay)
    {
        // The count already includes the new win, so the bar first shows one less: with 3 wins of
        // 5 it reads 2/5, and the landing makes it 3/5.
        ShowProgress(wins - 1);
        yield return Wait.Seconds(delay);

        particle.Position = charUITrans.Position;
        particle.SetActive(true);
        var chest = iconChestImg.Node;
        // Remembered before the bounce changes it, and put back once the landing has had its time.
        var rest = chest.Scale;
        UtilityHandler.MoveAlongSpline(particle, chest, 1, UtilityHandler.Direction_Define.BOTTOM, 1, Ease.InOutSine, () =>
        {
            particle.SetActive(false);
            new ZoomBounceAnim(new Vector2(BounceScale), bounceCount: 1, BounceFactor).DoAnim(chest, BounceSeconds);
            UpdateInfoRewardBattle(wins);
        });

        // A full step's chest is opened once, by the landing, and not again here.
        yield return Wait.Seconds(LandedSeconds);
        chest.Scale = rest;
    }

    /// <summary>
    /// Leaves the track as a finished flight would, for when it is cut short: the particle is
    /// hidden, and the chest returns to ChestScale even if the bounce was halfway.
    /// </summary>
    private void EndRewardFlight()
    {
        particle.Hidden().KillTweens();
        iconChestImg.Node.Scaled(ChestScale).KillTweens();
    }

    private void EndWait()
    {
        // An ad can end the wait while the countdown still runs; left alone, it would come back
        // here later and refresh the track a second time.
        StopRoutine(timeCount);
        UpdateInfoRewardBattle(Player.GetWinCount().Wins);
    }

    private void ShowProgress(int wins)
    {
        ShowWaiting(false);
        // The cast keeps the fraction: 2 wins of 5 fill 0.4, where whole-number division would
        // give 0 until the step is full.
        progressImg.FillAmount = (float)wins / cfRewardBattle.winCount;
        progressLbl.Text = FormattableString.Invariant($"{wins}/{cfRewardBattle.winCount}");
    }

    /// <summary>
    /// The chest itself can be pressed only during the wait, when it does the same as the button
    /// beside the clock.
    /// </summary>
    private void ShowWaiting(bool isWaiting)
    {
        chestNextBtn.Interactable = isWaiting;
        chestNextGO.SetActive(isWaiting);
        chestNowGO.SetActive(!isWaiting);
    }
}
