namespace Zorvantide.Game.Screens;

/// <summary>Edits the name that the player goes by in matches and on the leaderboards.</summary>
public sealed partial class ChangeNameDialog : BaseDialog
{
    private InputField nameInput = null!;
    private SettingParam? settingParam;

    public override void Init()
    {
        nameInput = Node.Find<InputField>("name/lblName");
        Node.Find<Button>("btnConfirm").Clicked += OnConfirm;
        Node.Find<Button>("btn_cancel").Clicked += OnCancel;
        base.Init();
    }

    public override void OnSetup(DialogParam? param)
    {
        settingParam = param as SettingParam;
        GameUtils.UpdateAvatar(Node.Find<Image>("showcase/avatar/icon_avatar"));
        nameInput.Text = DataAPIManager.Instance.GetNameInfo();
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
}
