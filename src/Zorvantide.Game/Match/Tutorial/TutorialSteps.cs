namespace Zorvantide.Game.Match;

/// <summary>The saved tutorial step at which each lobby stage runs; before them, at 0, comes the scripted first match.</summary>
public static class TutorialSteps
{
    public const int tutorialSingleMatchStep = 1, tutorialFreeChestStep = 2, tutorialUpgradeHeroStep = 3;
}
