/*
 * A node's components are held in the order they were added, and lookups return the first match in
 * that order. Searches downwards take a node's own components before its children's, and searches
 * upwards follow Parent. Lookups skip components marked as destroyed, though these stay in the
 * list until DestroyNow calls Remove.
 */
namespace Zorvantide.Platform.Scenes;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        // Listed before it is attached, because AttachTo may run OnCreate and OnEnable at once,
        // and those hooks can then already find the component on its node.
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T GetInChildren<T>() where T : class =>
        TryGetInChildren<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} under \"{Path}\".");

    public T? TryGetInChildren<T>(bool includeInactive = true) where T : class
    {
        if (TryGet<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            // Only children are tested for activity: the node searched from counts even when
            // switched off, while a switched-off child hides its whole subtree.
            if ((includeInactive || child.ActiveSelf) && child.TryGetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? TryGetInParent<T>() where T : class => TryGet<T>() ?? Parent?.TryGetInParent<T>();

    /// <summary>
    /// Changes the live list, so a loop that destroys components must walk a copy, as
    /// Node.DestroyNow does.
    /// </summary>
    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
