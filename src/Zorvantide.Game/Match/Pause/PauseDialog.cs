namespace Zorvantide.Game.Match;

/// <summary>The pause: sound switches, going on, and giving up.</summary>
public sealed partial class PauseDialog : BaseDialog
{
    private Button bgmBtn = null!, soundBtn = null!;
    private SoundDefines.SOUND_EVENT m_eventBtnSound;

    private static PlayerSetting playerSetting => DataAPIManager.Instance.GetPlayerSetting();

    private static IngameView Match => TurnManager.Instance.ingameView;

    public override void Init()
    {
        bgmBtn = Node.Find<Button>("audios/BGM/btnBGM");
        soundBtn = Node.Find<Button>("audios/SOUND/btnSound");
        bgmBtn.Clicked += OnBGM;
        soundBtn.Clicked += OnSound;
        Node.Find<Button>("btnGiveUp").Clicked += OnGiveUp;
        Node.Find<Button>("btnResume").Clicked += OnBackToGame;
        Node.Find<Button>("btn_cancel").Clicked += OnBackToGame;
        base.Init();

        // This switch clicks only once it has taken effect, so that turning the sound off is silent.
        var click = soundBtn.Node.Get<UISoundEvent>();
        (m_eventBtnSound, click.SoundEvent) = (click.SoundEvent, SoundDefines.SOUND_EVENT.None);
    }

    public override void OnSetup(DialogParam? param)
    {
        SoundManager.Instance.PauseMusic();
        ShowSwitches();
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

    public void OnSound()
    {
        var isOn = !playerSetting.isOnSound;
        DataAPIManager.Instance.SetSound(isOn);
        SoundManager.Instance.TurnOnSfx(isOn);
        SoundManager.Instance.PlaySoundFx(m_eventBtnSound);
        ShowSwitches();
    }

    public void OnBGM()
    {
        var isOn = !playerSetting.isOnBGM;
        DataAPIManager.Instance.SetBGM(isOn);
        SoundManager.Instance.TurnOnMusic(isOn);
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        Kit.ShowSwitch(bgmBtn, playerSetting.isOnBGM);
        Kit.ShowSwitch(soundBtn, playerSetting.isOnSound);
    }
}
