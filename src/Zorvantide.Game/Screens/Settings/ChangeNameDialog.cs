namespace Zorvantide.Game.Screens;

/// <summary>Edits the name that the player goes by in matches and on the leaderboards.</summary>
public sealed partial class ChangeNameDialog : BaseDialog
{
    private InputField nameInput = null!;
    private SettingParam? settingParam;
    private string filledFrom = "";

    public override void Init()
    {
        nameInput = Node.Find<InputField>("name/lblName");
        Node.Find<Button>("btnConfirm").Clicked += OnConfirm;
        Node.Find<Button>("btn_cancel").Clicked += OnCancel;
        Fill();
        base.Init();
    }

    public override void OnSetup(DialogParam? param)
    {
        settingParam = param as SettingParam;

        // The field keeps what was typed, unless the name has since come from elsewhere, as from a login.
        if (DataAPIManager.Instance.GetNameInfo() != filledFrom)
            Fill();
        nameInput.Focus();
    }

    public override void OnBackButton() => OnCancel();

    public void OnConfirm()
    {
        DataAPIManager.Instance.SetNameInfo(nameInput.Text);
        settingParam?.settingView.UpdateInfo();
        GameUtils.PostNameToLeaderboards();
        Close();
    }

    public void OnCancel() => Close();

    private void Fill() => nameInput.Text = filledFrom = DataAPIManager.Instance.GetNameInfo();
}
