namespace Zorvantide.Game.Match;

public sealed class TutorialParam : DialogParam
{
    public int tutorialStep;
    public GamePlayParam? gameParam;
    public string orderLayerStr = "Dialog";
}
