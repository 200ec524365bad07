namespace Zorvantide.Game.Match;

// PENDING: the lobby's tutorial stages.
public abstract class LobbyTutorialStage : BaseItemDialog
{
    public virtual IEnumerator<Wait> OnStepTutorial_Clicked(float timerShowHand)
    {
        yield return Wait.Seconds(timerShowHand);
    }
}

public sealed class TutorialSingleMatchItem : LobbyTutorialStage;

public sealed class TutorialFreeChest : LobbyTutorialStage;

public sealed class TutorialUpgradeHero : LobbyTutorialStage;
