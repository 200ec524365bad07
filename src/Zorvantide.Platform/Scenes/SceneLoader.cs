namespace Zorvantide.Platform.Scenes;

/// <summary>Named scenes. Loading one replaces every top-level node that is not marked to survive.</summary>
public sealed class SceneLoader(Node root)
{
    private readonly Dictionary<string, Func<Node[]>> scenes = [];
    private string? pending;

    public string ActiveScene { get; private set; } = "";
    public bool IsLoading => pending is not null;

    public void Define(string name, Func<Node[]> build) => scenes[name] = build;

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public void LoadAsync(string name) => pending = name;

    public void Load(string name)
    {
        using var loading = HeavyWork.Start("loaded scene", name);
        var nodes = scenes[name]();
        foreach (var old in root.Children.Where(node => !node.SurvivesSceneLoad).ToList())
            old.DestroyNow();

        ActiveScene = name;
        root.Adopt(nodes);
    }

    internal void FinishPendingLoad()
    {
        if (pending is not { } name)
            return;

        pending = null;
        Log.Guard(Load, name);
    }
}
