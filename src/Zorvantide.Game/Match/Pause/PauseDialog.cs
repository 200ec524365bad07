/*
 * Holds the match while the player adjusts the sound, goes on or gives up. Init sends each button
 * through Click to its handler, and the cancel button and the back key end in the same resume as
 * btnResume. OnSetup pauses the music, which OnBackToGame lets go on once the match has resumed.
 * It needs the switches that Init creates.
 */
namespace Zorvantide.Game.Match;

/// <summary>The pause: sound switches, going on, and giving up.</summary>
public sealed partial class PauseDialog : BaseDialog
{
    private AudioSwitches audios = null!;

    public enum ButtonIndex { bgmBtn, soundBtn, giveUpBtn, backToGameBtn }

    /// <summary>
    /// Looked up on each use, so a click acts on the match view that TurnManager holds at that
    /// moment.
    /// </summary>
    private static IngameView Match => TurnManager.Instance.ingameView;

    public override void Init()
    {
        base.Init();
        audios = new AudioSwitches(Node.Find("audios"));
        audios.bgmBtn.Route(Click, ButtonIndex.bgmBtn);
        audios.soundBtn.Route(Click, ButtonIndex.soundBtn);
        Node.Find<Button>("btnGiveUp").Route(Click, ButtonIndex.giveUpBtn);
        Node.Find<Button>("btnResume").Route(Click, ButtonIndex.backToGameBtn);
        Node.Find<Button>("btn_cancel").Route(Click, ButtonIndex.backToGameBtn);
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
        // Resuming comes first, so that QuitGame is called on a match that has been told to go on.
        Match.OnResume();
        Match.QuitGame();
        Close();
    }

    public void OnSound() => audios.ToggleSound();

    public void OnBGM() => audios.ToggleMusic();
}
