using static Zorvantide.Game.Foundation.SoundDefines;

namespace Zorvantide.Game.Screens;

/// <summary>The music and sound switches of the settings and of the pause.</summary>
public sealed class AudioSwitches
{
    private readonly SOUND_EVENT m_eventBtnSound;

    /// <param name="audios">The <see cref="Layout"/>, after its buttons were given their click sounds.</param>
    public AudioSwitches(Node audios)
    {
        bgmBtn = audios.Find<Button>("BGM/btnBGM");
        soundBtn = audios.Find<Button>("SOUND/btnSound");

        // This switch clicks only once it has taken effect, so that turning the sound off is silent.
        var click = soundBtn.Node.Get<UISoundEvent>();
        (m_eventBtnSound, click.SoundEvent) = (click.SoundEvent, SOUND_EVENT.None);
    }

    public Button bgmBtn { get; }
    public Button soundBtn { get; }

    private static DataAPIManager Player => DataAPIManager.Instance;

    /// <param name="spacing">From the middle of one switch to that of the other.</param>
    public static Node Layout(float width, float height, float spacing) => Kit.Panel("audios", Surface.Inset, width, height,
        Switch("BGM", "btnBGM", Icons.Music, "str_PauseDialog_Music", spacing).At(-spacing / 2, 20),
        Switch("SOUND", "btnSound", Icons.Speaker, "str_PauseDialog_Sound", spacing).At(spacing / 2, 20));

    public void Show()
    {
        Kit.ShowSwitch(bgmBtn, Player.GetBGM());
        Kit.ShowSwitch(soundBtn, Player.GetSound());
    }

    public void ToggleMusic()
    {
        bool isOn = !Player.GetBGM();
        Player.SetBGM(isOn);
        SoundManager.Instance.TurnOnMusic(isOn);
        Show();
    }

    public void ToggleSound()
    {
        bool isOn = !Player.GetSound();
        Player.SetSound(isOn);
        SoundManager.Instance.TurnOnSfx(isOn);
        SoundManager.Instance.PlaySoundFx(m_eventBtnSound);
        Show();
    }

    private static Node Switch(string name, string button, string icon, string caption, float room) =>
        Kit.Switch(name, button, icon).Holding(Kit.Ink(caption, 26, room - 12).At(0, -82));
}
