namespace Zorvantide.Dev;

// A path names the visible objects whose own paths end with it: "btnPlay", or "PauseDialog/panel/btnResume".
// Names may be left out in between: "PauseDialog/btnResume" serves when no path ends exactly so.
public sealed partial class Driver
{
    public List<Node> FindAll(string path)
    {
        var names = path.Split('/');
        var found = Sight.Visible(Stage.Root, node => node.Name == names[^1] && PassesThrough(node, names));
        var exact = found.FindAll(node => $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
        return exact.Count > 0 ? exact : found;
    }

    public Node Find(string path) => TheOne(FindAll(path), path);

    public bool Sees(string path) => FindAll(path).Count > 0;

    public void Until(string path, double seconds = 60) => Until(() => Sees(path), seconds, $"\"{path}\"");

    public void UntilGone(string path, double seconds = 60) => Until(() => !Sees(path), seconds, $"\"{path}\" to go");

    /// <summary>What the player reads on the object and below it, joined by blanks.</summary>
    public string Text(string path) => string.Join(' ', Sight.Visible(Find(path)).Select(Sight.TextOf).OfType<string>());

    /// <summary>The visible objects, a line each, with path, rectangle and text.</summary>
    public string Tree() => string.Join('\n', Sight.Visible(Stage.Root).Skip(1).Select(Sight.Describe));

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.Snapshot(Stage.Root));
        ThrowOnErrors();
    }

    private static bool PassesThrough(Node? node, ReadOnlySpan<string> names)
    {
        for (; node != null && !names.IsEmpty; node = node.Parent)
        {
            if (node.Name == names[^1])
                names = names[..^1];
        }

        return names.IsEmpty;
    }

    private Node TheOne(List<Node> nodes, string path) => nodes switch
    {
        [var one] => one,
        [] => throw new DriverException($"No \"{path}\" is visible. {OnScreen()}"),
        _ => throw new DriverException($"\"{path}\" could be {string.Join(" or ", nodes.Take(5))}."),
    };

    public string OnScreen() => "On screen: " + string.Join(", ", Sight.Visible(Stage.Root, IsScreen).Select(node => node.Name));

    private static bool IsScreen(Node node) =>
        node.Name.EndsWith("View", StringComparison.Ordinal) || node.Name.EndsWith("Dialog", StringComparison.Ordinal);
}
