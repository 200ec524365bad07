namespace Zorvantide.Game.Screens;

/// <summary>A dialog whose coins are claimed once and may, before that, be doubled once by watching an ad.</summary>
public abstract class ResultDialog(string coinLabel = "reward/lblCoin") : BaseDialog
{
    private Node ads = null!, adsDone = null!, back = null!, doubledEffect = null!;
    private Label coinlbl = null!;

    public enum ButtonIndex { claimBtn, claimX2Btn }

    public GamePlayDialogParam gameParam { get; private set; } = null!;

    /// <summary>There is nothing to double, so the way back is all that is on offer.</summary>
    protected bool IsEmptyHanded => back.ActiveSelf;

    /// <summary>The three button groups, of which one is shown at a time. They are 520 wide.</summary>
    public static Node[] Buttons(float y) =>
    [
        Kit.Group("BACK", Kit.Button("btnBack", "str_ResultDialog_Back", Tone.Utility, 340)).At(0, y).Hidden(),
        .. ClaimButtons(y),
        Effects.CoinBurst("doubled", count: 26, speed: 900).At(0, y + 110).Hidden(),
    ];

    /// <summary>"ADS", to claim or to double, and "ADS_done", to claim what was doubled.</summary>
    public static Node[] ClaimButtons(float y) =>
    [
        Kit.Group("ADS",
            Kit.Button("btnClaim", "str_ResultDialog_Claim", Tone.Go, 254).At(-133, 0),
            Kit.AdButton("btnClaim_x2", "str_ResultDialog_Double", 254).At(133, 0)
                .Holding(Effects.Glimmer("shine", 244, 72).At(0, Kit.Face))).At(0, y),
        Kit.Group("ADS_done", Kit.Button("btnClaim", "str_ResultDialog_Claim", Tone.Go, 340)).At(0, y).Hidden(),
    ];

    /// <summary>An amount in a hollow, behind an icon that stands out of it.</summary>
    public static Node Prize(string name, string icon, string label, float width) =>
        Kit.Panel(name, Surface.Inset, width, 84,
            Kit.Icon("icon", icon, 104).At(60 - width / 2, 4).With(new Bob(y: 3)),
            Kit.Text(label, 58, width - 136, 80).Gold().At(52, 2));

    public override void Init()
    {
        (ads, adsDone, back) = (Node.Find("ADS"), Node.Find("ADS_done"), Node.Find("BACK"));
        doubledEffect = Node.Find("doubled");
        coinlbl = Node.Find<Label>(coinLabel);
        ads.Find<Button>("btnClaim").Route(Click, ButtonIndex.claimBtn);
        ads.Find<Button>("btnClaim_x2").Route(Click, ButtonIndex.claimX2Btn);
        adsDone.Find<Button>("btnClaim").Route(Click, ButtonIndex.claimBtn);
        back.Find<Button>("btnBack").Route(Click, ButtonIndex.claimBtn);
        if (ClicksByDefault)
            base.Init();
    }

    public sealed override void OnSetup(DialogParam? param)
    {
        gameParam = (GamePlayDialogParam)param!;
        ShowResult();
        ShowGroup(OffersDoubling ? ads : back);
        doubledEffect.SetActive(false);
        ShowCoins();
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.claimBtn: OnClaim(); break;
            case ButtonIndex.claimX2Btn: OnClaimX2(); break;
        }
    }

    public void OnClaim()
    {
        if (!IsOpen) return;
        Close();
        Claim();
    }

    public void OnClaimX2()
    {
        var asked = gameParam;
        GameUtils.CheckInternetBeforeShowAds(isSuccess => OnClaimX2_Reward(isSuccess && asked == gameParam));
    }

    public void OnClaimX2_Reward(bool isSuccess)
    {
        if (!isSuccess || !IsOpen || !ads.ActiveSelf) return;
        ShowGroup(adsDone);
        DoubleReward();
        ShowCoins();
        doubledEffect.SetActive(true);
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.ADS_X2_REWARD, 1);
    }

    protected virtual bool OffersDoubling => gameParam.curCoin > 0;

    /// <summary>Whether the buttons that have no sound of their own click.</summary>
    protected virtual bool ClicksByDefault => true;

    /// <summary>Settles <see cref="gameParam"/> and shows all of it but the coins.</summary>
    protected abstract void ShowResult();

    /// <summary>Pays the result out and moves on. The dialog is already closing.</summary>
    protected abstract void Claim();

    protected virtual void DoubleReward() => gameParam.curCoin *= 2;

    private void ShowCoins() => coinlbl.Text = GameUtils.FormatNumber(gameParam.curCoin);

    private void ShowGroup(Node shown)
    {
        foreach (var group in (Node[])[ads, adsDone, back])
            group.SetActive(group == shown);
    }
}
