/*
 * Opens the tutorial dialog for the stage in tutorialStep and passes presses on to the open stage.
 * StartTutorialStage picks the stage, its delay and its layer, and holds the free-chest stage back
 * after a win.
 */
using static Zorvantide.Game.Match.TutorialSteps;

namespace Zorvantide.Game.Match;

// The lobby opens the tutorial's stages, and reports the presses that they wait for.
public sealed partial class BattleView
{
    // Each stage stores itself here as it opens.
    public TutorialSingleMatchItem? tutorialSingleMatchItem;
    public TutorialUpgradeHero? tutorialUpgradeHero;

    private int tutorialStep;

    private void StartTutorialStage(bool hasWon)
    {
        if (tutorialStep == tutorialSingleMatchStep)
            OnShowTutorial(SortingLayer.Dialog);
        else if (tutorialStep == tutorialFreeChestStep && !hasWon)
            After(0.1f, () => OnShowTutorial(SortingLayer.Default));
        else if (tutorialStep == tutorialUpgradeHeroStep)
            After(0.5f, () => OnShowTutorial(SortingLayer.Dialog));
    }

    private void OnShowTutorial(SortingLayer layer) => DialogManager.Instance.ShowDialog(DialogIndex.TutorialIngameDialog,
        new TutorialParam { tutorialStep = tutorialStep, battleView = this, orderLayerStr = layer.ToString() });

    private void AdvanceTutorial(int step, float delay)
    {
        // Asks Player again instead of using the field, so a press made outside its stage does
        // nothing. A stage that has not stored itself yet is null and is skipped too.
        if (Player.GetTutorialStep() != step)
            return;

        if (step == tutorialSingleMatchStep)
            tutorialSingleMatchItem?.Advance(delay);
        else
            tutorialUpgradeHero?.Advance(delay);
    }
}
