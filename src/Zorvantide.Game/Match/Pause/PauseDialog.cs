namespace Zorvantide.Game.Match;

/// <summary>The pause: sound switches, going on, and giving up.</summary>
public sealed partial class PauseDialog : BaseDialog
{
    private AudioSwitches audios = null!;

    public enum ButtonIndex { bgmBtn, soundBtn, giveUpBtn, backToGameBtn }

    private static IngameView Match => TurnManager.Instance.ingameView;

    public override void Init()
    {
        base.Init();
        audios = new AudioSwitches(Node.Find("audios"));
        Wire(audios.bgmBtn, ButtonIndex.bgmBtn);
        Wire(audios.soundBtn, ButtonIndex.soundBtn);
        Wire(Node.Find<Button>("btnGiveUp"), ButtonIndex.giveUpBtn);
        Wire(Node.Find<Button>("btnResume"), ButtonIndex.backToGameBtn);
        Wire(Node.Find<Button>("btn_cancel"), ButtonIndex.backToGameBtn);

        void Wire(Button button, ButtonIndex index) => button.Clicked += () => Click(index);
    }

    public void Click(ButtonIndex index)
    {
        switch (index)
        {
            case ButtonIndex.bgmBtn: OnBGM(); break;
            case ButtonIndex.soundBtn: OnSound(); break;
            case ButtonIndex.giveUpBtn: OnGiveUp(); break;
            case ButtonIndex.backToGameBtn: OnBackToGame(); break;
        }
    }

    public override void OnSetup(DialogParam? param)
    {
        SoundManager.Instance.PauseMusic();
        audios.Show();
    }

    public override void OnBackButton() => OnBackToGame();

    public void OnBackToGame()
    {
        Match.OnResume();
        Close();
        SoundManager.Instance.UnpauseMusic();
    }

    public void OnGiveUp()
    {
        Match.OnResume();
        Match.QuitGame();
        Close();
    }

    public void OnSound() => audios.ToggleSound();

    public void OnBGM() => audios.ToggleMusic();
}
