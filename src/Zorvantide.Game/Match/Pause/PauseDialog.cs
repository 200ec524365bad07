namespace Zorvantide.Game.Match;

/// <summary>The pause: sound switches, going on, and giving up.</summary>
public sealed partial class PauseDialog : BaseDialog
{
    private AudioSwitches audios = null!;

    private static IngameView Match => TurnManager.Instance.ingameView;

    public override void Init()
    {
        Node.Find<Button>("btnGiveUp").Clicked += OnGiveUp;
        Node.Find<Button>("btnResume").Clicked += OnBackToGame;
        Node.Find<Button>("btn_cancel").Clicked += OnBackToGame;
        base.Init();

        audios = new AudioSwitches(Node.Find("audios"));
        audios.bgmBtn.Clicked += OnBGM;
        audios.soundBtn.Clicked += OnSound;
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
