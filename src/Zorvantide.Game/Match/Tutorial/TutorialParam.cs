/*
 * Tells TutorialIngameDialog which stage to open and with what: step 0 needs gameParam, steps 1
 * and 3 need battleView, step 2 neither.
 */
namespace Zorvantide.Game.Match;

public sealed class TutorialParam : DialogParam
{
    public int tutorialStep;
    public GamePlayParam? gameParam;
    public BattleView? battleView;
    public string orderLayerStr = "Dialog";
}
