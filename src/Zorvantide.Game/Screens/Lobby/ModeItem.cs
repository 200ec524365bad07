namespace Zorvantide.Game.Screens;

/// <summary>A mode's card in the lobby. It stays locked, showing the way there, until enough single matches are won.</summary>
public sealed partial class ModeItem : BaseItemView
{
    public BattleView parent = null!;

    private ConfigModeData? cfMode;

    public void SetupMode(ConfigModeData mode)
    {
        cfMode = mode;
        int wins = DataAPIManager.Instance.GetWinSingleMatchInfo();
        bool isOpen = wins >= mode.milestone;
        Node.Get<Button>().Interactable = isOpen;
        Node.Find("unlocked").SetActive(isOpen);
        Node.Find("glimmer").SetActive(isOpen);
        Node.Find("lock").SetActive(!isOpen);
        Node.Find<Image>("lock/bar/progress_full").FillAmount = (float)wins / mode.milestone;
        Node.Find<Label>("lock/lblProgress").Text = FormattableString.Invariant($"{wins}/{mode.milestone}");
        OnUpdateText();
    }

    public override void OnUpdateText()
    {
        if (cfMode is null)
            return;

        Node.Find<Label>("lock/lblRequire").Text = LocalizeManager.Instance.Format("str_BattleView_Unlock", cfMode.milestone);
        Node.Find<Label>("lock/txtName").TextId = cfMode.nameID;
        Node.Find<Label>("unlocked/txtName").TextId = cfMode.nameID;
    }

    public void OnClick() => (parent.gameParam ??= new GamePlayParam()).idModeGame = cfMode!.id;

    protected override void OnCreate() => Node.Get<Button>().Clicked += OnClick;
}
