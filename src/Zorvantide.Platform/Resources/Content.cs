namespace Zorvantide.Platform.Resources;

/// <summary>The running game's resources by path: files of the content folder, and templates.</summary>
public static class Content
{
    private const string Blank = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""";

    public static ContentFolder Folder => Stage.Current.Options.Content;

    public static string ReadText(string file) => Folder.ReadText(file);

    /// <summary>The sprite at a path without its ending. A missing one is logged and shows nothing.</summary>
    public static Sprite Sprite(string path)
    {
        if (Folder.TrySprite(path) is { } sprite)
            return sprite;

        Log.Error($"There is no sprite \"{path}\".");
        return Drawing.Sprite.FromSvg(Path.GetFileName(path), Blank);
    }

    public static Sprite[] Sheet(string folder) => Folder.Sheet(folder);

    /// <summary>Names a template: a function that builds a new copy each time.</summary>
    public static void Define(string path, Func<Node> template) => Stage.Current.Templates[path] = template;

    /// <summary>A new copy of a template. It sleeps until it is given a parent in the running scene.</summary>
    public static Node Instantiate(string path, Node? parent = null)
    {
        if (!Stage.Current.Templates.TryGetValue(path, out var template))
            throw new InvalidOperationException($"There is no template \"{path}\".");
        Node node;
        using (HeavyWork.Start("built", path))
            node = template();
        node.SetParent(parent);
        return node;
    }
}
