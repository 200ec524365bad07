/*
 * Plays one round of chest opening around a single ChestItemParam, whose reward is settled before
 * the strip moves. OnSetup stores it, hides the buttons and effects and starts the spin; when the
 * strip stops, its event reaches EndScroll through Click, which reveals the prize and the claim
 * buttons. The player may then double the value with an ad, claim and leave, or open another
 * chest, which calls OnSetup again within the same view. Both ways out pay through InsertData
 * first.
 */
using static Zorvantide.Game.Foundation.SoundDefines;

namespace Zorvantide.Game.Screens;

/// <summary>Spins a chest's rewards past a marker until the drawn one rests under it, and pays that when it is claimed.</summary>
public sealed partial class ChestRandomView : BaseView
{
    private Node ads = null!, adsDone = null!, m_effectCoin = null!, m_effectGem = null!, m_effetFrag = null!;
    private Button openNextBtn = null!;
    private OpeningChest chest = null!;
    private ChestItemParam itemParam = null!;

    public enum ButtonIndex { claimBtn, claimX2Btn, endscroll, openNextBtn }

    /// <summary>
    /// Looked up from itemParam at each read, so it changes with the next chest and can't be used
    /// before the first OnSetup.
    /// </summary>
    private ConfigGroupChestData Kind => ChestKinds.OfItem(itemParam.idChest);

    private bool IsBattleChest => itemParam.typeChest == GameDefines.ChestID.BattleChest;

    public override void Init()
    {
        var container = Node.Find("Container");
        (ads, adsDone) = (container.Find("ADS"), container.Find("ADS_done"));
        chest = container.Find<OpeningChest>("chest");
        scrollRect = container.Find<HorizontalScrollSnapRandom>("random/scvAvatar");
        m_effectCoin = container.Find("frame/Effect_Coin");
        m_effectGem = container.Find("frame/Effect_Gem");
        m_effetFrag = container.Find("frame/Effect_Fragment");
        openNextBtn = container.Find<Button>("btnContinue");

        ads.Find<Button>("btnClaim").Route(Click, ButtonIndex.claimBtn);
        ads.Find<Button>("btnClaim_x2").Route(Click, ButtonIndex.claimX2Btn);
        adsDone.Find<Button>("btnClaim").Route(Click, ButtonIndex.claimBtn);
        openNextBtn.Route(Click, ButtonIndex.openNextBtn);
        // The event's argument is dropped because the prize is known from itemParam, not from
        // where the strip stopped.
        scrollRect.OnSelectionChangeEndEvent += _ => Click(ButtonIndex.endscroll);
        base.Init();
    }

    /// <summary>With the strip's rewards and the chests, open and shut, which it shows only once a chest is drawn.</summary>
    public override void ReadyArt(ArtStore art, ViewParam? viewParam)
    {
        base.ReadyArt(art, viewParam);
        List<Sprite> prizes = [];
        // Both tables are needed, since this view plays shop chests and battle chests alike. Each
        // slot adds two sprites: the one for its amount and the plain one.
        foreach (RewardSlotsData slots in (IEnumerable<RewardSlotsData>)[.. ConfigManager.configChest.records, .. ConfigManager.configRewardBattle.records])
        {
            for (int slot = 0; slot < slots.GetRateLength(); slot++)
                prizes.AddRange([ItemIcon.OfAmount(slots.GetItemInList(slot), slots.GetValueByItem(slot)), ItemIcon.Of(slots.GetItemInList(slot))]);
        }

        art.Ready(prizes);
        chest.ReadyArt(art, prizes.Distinct());
    }

    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        // Has to come before the spin, as Kind and IsBattleChest read it.
        itemParam = (ChestItemParam)viewParam!;
        MenuControl.Instance.OnHide(onlyBottom: true);
        // When one chest follows another, the last round's buttons and effect are still on, so
        // they go off before the strip starts.
        foreach (var node in (Node[])[m_effectCoin, m_effectGem, m_effetFrag, ads, adsDone, openNextBtn.Node])
            node.SetActive(false);

        if (IsBattleChest)
            InitDataScrollBattleReward();
        else
            InitDataScroll();
        base.OnSetup(viewParam, callback);
    }

    public override void OnEnter(ViewParam? viewParam, Action? callback) => chest.Rattle(Kind);

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.claimBtn: OnClaim(); break;
            case ButtonIndex.claimX2Btn: OnClaimX2(); break;
            case ButtonIndex.endscroll: EndScroll(); break;
            case ButtonIndex.openNextBtn: OnContinueOpenChest(); break;
        }
    }

    private void EndScroll()
    {
        ads.SetActive(true);
        openNextBtn.Node.SetActive(Kind.Owned() > 0);
        chest.Burst(Kind, itemParam);
        SpotlightPrize();
        SoundManager.Instance.PlaySoundFx(SOUND_EVENT.EffectsUI_ChestItem);
        // Sound and effect are picked as a pair so that they match; whatever is neither coin nor
        // gem counts as a fragment.
        var (sound, effect) = itemParam.idItem switch
        {
            ItemId.Coin => (SOUND_EVENT.EffectsUI_ChestCoinParticle, m_effectCoin),
            ItemId.Gem => (SOUND_EVENT.EffectsUI_ChestGemParticle, m_effectGem),
            _ => (SOUND_EVENT.EffectsUI_ChestFragmentParticle, m_effetFrag),
        };
        SoundManager.Instance.PlaySoundFx(sound);
        effect.Reactivate();
    }

    private void OnClaim()
    {
        InsertData();
        RemoveScrollRectChild();
        ViewManager.Instance.SwithView(itemParam.previousView);
    }

    private void OnClaimX2()
    {
        // The ad answers later, when the player may already be on another chest. Comparing the two
        // references turns such a late success into a failure, so the new chest's reward isn't
        // doubled by the old ad.
        var asked = itemParam;
        GameUtils.CheckInternetBeforeShowAds(isSuccess => OnClaimX2_Reward(isSuccess && asked == itemParam));
    }

    private void OnClaimX2_Reward(bool isSuccess)
    {
        // Doubling hides these buttons, so a second answer in the same round stops here: 50
        // becomes 100 and not 200.
        if (!isSuccess || !ads.ActiveInHierarchy)
            return;

        // Written into the param itself, which is where InsertData takes the amount from.
        itemParam.value += itemParam.value;
        ads.SetActive(false);
        adsDone.SetActive(true);
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.ADS_X2_REWARD, 1);
    }

    private void OnContinueOpenChest()
    {
        // The order matters: the reward on show is paid while itemParam still points to it,
        // because OnSetup replaces it with the next one.
        InsertData();
        UpdateInfo(Kind);
        OnSetup(Kind.GetReward(), null);
    }

    private static void UpdateInfo(ConfigGroupChestData opened)
    {
        opened.TakeNext();
        opened.ReportOpened();
    }

    /// <summary>Pays the reward on show. A battle chest's step of the track is done with, however the player goes on.</summary>
    private void InsertData()
    {
        Wallet.Credit(itemParam.idItem, itemParam.value);
        if (!IsBattleChest)
            return;

        DataAPIManager.Instance.SetBattleRewardClaimReward(true);
        // Looks one step beyond the current one for the next wait. If there is no config for that
        // step, 0 is saved.
        var nextStep = ConfigManager.configRewardBattle.GetConfigByID(DataAPIManager.Instance.GetWinCount().Step + 1);
        RealTimeManager.Instance.SaveLastReceiveBattleReward(nextStep?.next ?? 0);
    }
}
