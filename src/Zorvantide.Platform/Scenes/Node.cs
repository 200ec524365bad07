namespace Zorvantide.Platform.Scenes;

/// <summary>
/// An object of the game: a named rectangle in a tree, which components give looks and behaviour.
/// A new node is asleep; its components wake when it is active under the stage's root.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private bool isRoot;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        Adopt(children);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>For a top-level node: it stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public string Path => Parent is null || Parent.isRoot ? Name : $"{Parent.Path}/{Name}";
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public Node this[int index] => children[index];

    internal static Node CreateRoot() => new("") { isRoot = true, ActiveInHierarchy = true, Size = Canvas.Size };

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity(this);
    }

    /// <summary>Switches the node off and on again, which restarts an effect.</summary>
    public void Reactivate()
    {
        SetActive(false);
        SetActive(true);
    }

    /// <summary>Makes the node the last child of <paramref name="parent"/>. Without a parent it falls asleep.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
            return;

        var position = keepWorldPosition ? Position : default;
        Link(parent);
        if (keepWorldPosition)
            Position = position;
        RefreshActivity(this);
    }

    /// <summary>Adds several children, all of which are in place before the first one wakes.</summary>
    public void Adopt(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Link(this);
        RefreshActivity(nodes);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a path such as "title/txtTitle", active or not. The empty path is this node.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    public T Find<T>(string path) where T : class => Find(path).Get<T>();

    public Node? TryFind(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && child.TryFind(slash < 0 ? default : path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Components.DestroyLater(DestroyNow);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Link(null);
    }

    private void Link(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
    }

    // Every flag is settled before the first hook runs, since hooks may switch and move nodes themselves.
    private static void RefreshActivity(params ReadOnlySpan<Node> nodes)
    {
        if (Stage.CurrentOrNone?.Components is not { } loop)
            return;

        int mark = loop.Changed.Count;
        foreach (var node in nodes)
            node.Propagate(loop.Changed);
        loop.SyncChanged(mark);
    }

    private void Propagate(List<Component> changed)
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? isRoot);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopAllRoutines();
            changed.Add(component);
        }

        foreach (var child in children)
            child.Propagate(changed);
    }
}
