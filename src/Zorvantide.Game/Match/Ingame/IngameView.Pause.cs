namespace Zorvantide.Game.Match;

// The pause. A ranked match runs on behind it.
public sealed partial class IngameView
{
    private bool pauseStoppedClock;

    public bool OnBackButton()
    {
        if (!hud.Pause.Node.ActiveInHierarchy || !hud.Pause.Interactable)
            return false;
        hud.Pause.Click();
        return true;
    }

    public void OnPause()
    {
        BoardView.Instance.ReturnHeldTile();
        if (!IsRanked)
        {
            pauseStoppedClock |= TurnManager.Instance.isPlaying;
            TurnManager.Instance.PauseGame();
            Clock.TimeScale = 0;
        }

        DialogManager.Instance.ShowDialog(DialogIndex.PauseDialog, Result());
    }

    /// <summary>Undoes the pause. A clock that an attack had stopped stays stopped.</summary>
    public void OnResume()
    {
        Clock.TimeScale = 1;
        if (pauseStoppedClock)
            TurnManager.Instance.ResumeGame();
        pauseStoppedClock = false;
    }
}
