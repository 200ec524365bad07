/*
 * Runs a countdown that ends in Revive, after an ad or a payment in gems, or in OnClose, which
 * ends the match. The cancel button, the back key and the end of the countdown all lead to
 * OnClose. The flags isWatchAds and isUseGem outlive a showing, and so tell the next OnSetup which
 * ways are spent. Both endings go through Withdraw, which stops the countdown before closing, or
 * it could still end a match just revived.
 */
namespace Zorvantide.Game.Match;

/// <summary>Offers, for a few seconds, to revive a beaten hero: once a match for an ad and once for gems.</summary>
public sealed partial class SecondChanceDialog : BaseDialog
{
    public const int gemNumber = 5;

    private const float timeWaiting = 3.5f, Tick = 0.02f;
    private const SoundDefines.SOUND_EVENT Ticking = SoundDefines.SOUND_EVENT.EffectsUI_RebornCounter;

    private bool isWatchAds, isUseGem;
    private Image progressTimer = null!;
    private Node Chance1 = null!, chance2ADS = null!, chance2Gem = null!;
    private DialogParam? gameParam;
    private IngameView ingameView = null!;

    public enum ButtonIndex { adsBtn, gemBtn, closeBtn }

    private static bool HasEnoughGems => DataAPIManager.Instance.GetGem() >= gemNumber;

    public override void Init()
    {
        progressTimer = Node.Find<Image>("heart/progressTime");
        (Chance1, chance2ADS, chance2Gem) = (Node.Find("chance_1"), Node.Find("chance_2_ads"), Node.Find("chance_2_gem"));
        Wire(Chance1.Find("btn_buy"), ButtonIndex.gemBtn);
        Wire(chance2Gem.Find("btn_buy"), ButtonIndex.gemBtn);
        Wire(Chance1.Find("btn_get_it"), ButtonIndex.adsBtn);
        Wire(chance2ADS.Find("btn_get_it"), ButtonIndex.adsBtn);
        Wire(Node.Find("btn_cancel"), ButtonIndex.closeBtn);
        base.Init();

        void Wire(Node button, ButtonIndex index) => button.Get<Button>().Route(Click, index);
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.adsBtn: OnWatchAdsToRevive(); break;
            case ButtonIndex.gemBtn: OnUseGemToRevive(); break;
            case ButtonIndex.closeBtn: OnClose(); break;
        }
    }

    public override void OnSetup(DialogParam? param)
    {
        SoundManager.Instance.PauseMusic();
        gameParam = param;
        ingameView = TurnManager.Instance.ingameView;
        // The flags are cleared for a match without a revive, so that nothing spent in an earlier
        // match counts against it.
        if (ingameView.reviveCount == 0)
            isWatchAds = isUseGem = false;

        if (isWatchAds && isUseGem)
        {
            // Deactivated first, so that not even the hide animation is seen.
            Node.SetActive(false);
            OnClose();
            return;
        }

        Chance1.SetActive(!isWatchAds && !isUseGem);
        // Each flag opens the other way: after gems the ad is left, and after an ad the gems.
        chance2ADS.SetActive(isUseGem);
        chance2Gem.SetActive(isWatchAds);
        RestartRoutine(nameof(CountdownWaiting), CountdownWaiting(timeWaiting));
    }

    public override void OnHide()
    {
        // The ticking loops, so it would play on after the dialog if it were not stopped here.
        SoundManager.Instance.StopSoundFx(Ticking);
        SoundManager.Instance.UnpauseMusic();
    }

    public override void OnBackButton() => OnClose();

    public void OnClose()
    {
        // Without this check, a press on a closed dialog would end the match again.
        if (!IsOpen) return;
        Withdraw();
        isWatchAds = isUseGem = false;
        BoardView.Instance.GameOver();
        ingameView.EndGame();
    }

    public void OnWatchAdsToRevive()
    {
        // Remembered because the answer may come after this offer has ended. One that finds the
        // dialog closed, or open with another param, revives nobody.
        var offer = gameParam;
        GameUtils.CheckInternetBeforeShowAds(isSuccess =>
        {
            if (!isSuccess || !IsOpen || offer != gameParam) return;
            isWatchAds = true;
            Revive(TrackingIndex.ADS_REBORN);
        });
    }

    public void OnUseGemToRevive()
    {
        if (!IsOpen) return;
        // With 4 gems the offer stays open and the countdown runs on in silence; 5 are enough and
        // leave 0.
        if (!HasEnoughGems)
        {
            SoundManager.Instance.StopSoundFx(Ticking);
            return;
        }

        DataAPIManager.Instance.AddGem(-gemNumber);
        isUseGem = true;
        Revive(TrackingIndex.REBORN);
    }

    private void Revive(TrackingIndex counter)
    {
        Withdraw();
        ingameView.Revive();
        AchievementManager.Instance.TriggerAction(AchievementAction.Reborn, 1);
        // This is the match's own result, not the gameParam field, which serves only to tell one
        // offer from another. Coins from achievements completed by now are added to it.
        ingameView.gameParam.curCoin += AchievementManager.Instance.CheckNewNotify();
        DataAPIManager.Instance.AddDataTracking(counter, 1);
    }

    private void Withdraw()
    {
        StopRoutine(nameof(CountdownWaiting));
        Close();
    }

    // Counts ticks, not time: a tick takes two frames, which gives the player nearly six seconds.
    private IEnumerator<Wait> CountdownWaiting(float seconds)
    {
        SoundManager.Instance.PlaySoundFx(Ticking, playOneShot: false, loop: true);
        for (float counter = 0; counter < seconds; counter += Tick)
        {
            // Falls from 1 toward 0 over about 3.5 / 0.02 = 175 ticks; at a counter of 0.7 the
            // ring is at 2.8 / 3.5 = 0.8.
            progressTimer.FillAmount = (seconds - counter) / seconds;
            yield return Wait.Seconds(Tick);
        }

        // The last tick leaves a sliver of the ring, which this clears. OnClose then stops this
        // very routine, so it has to come last.
        progressTimer.FillAmount = 0;
        OnClose();
    }
}
