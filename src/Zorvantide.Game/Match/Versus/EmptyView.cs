namespace Zorvantide.Game.Match;

/// <summary>The bare stage on which the tutorial plays its first match.</summary>
public sealed class EmptyView : BaseView
{
    public static Node Layout() => Kit.View<EmptyView>();

    public override void OnEnter(ViewParam? viewParam, Action? callback) =>
        DialogManager.Instance.ShowDialog(DialogIndex.TutorialIngameDialog, new TutorialParam
        {
            tutorialStep = DataAPIManager.Instance.GetTutorialStep(),
            gameParam = (GamePlayParam)viewParam!,
            orderLayerStr = "Default",
        });
}
