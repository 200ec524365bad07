namespace Zorvantide.Game.Foundation;

/// <summary>Runs a routine on a node of its own, so that it outlives whoever asked for it.</summary>
public static class Routiner
{
    public static Routine StartRoutine(IEnumerator<Wait> routine)
    {
        var host = Stage.Current.Add(new Node(nameof(Routiner))).Add<RoutinerInstance>();
        return host.StartRoutine(RunThenLeave());

        IEnumerator<Wait> RunThenLeave()
        {
            yield return Wait.For(routine);
            host.Node.Destroy();
        }
    }
}

public sealed class RoutinerInstance : Component
{
    protected override void OnCreate() => Node.SurvivesSceneLoad = true;
}
