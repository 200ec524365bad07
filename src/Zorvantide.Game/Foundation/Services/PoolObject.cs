namespace Zorvantide.Game.Foundation;

/// <summary>A fixed number of copies of one template, handed out in turn whether or not they are still in use.</summary>
public sealed class PoolObject(Func<Node> pooledObject, int pooledAmount) : Component
{
    private int poolIndex = -1;

    public List<Node> pooledObjects { get; } = [];

    /// <summary>Makes the copies, and names the pool after them.</summary>
    public void Setup()
    {
        for (int i = 0; i < pooledAmount; i++)
        {
            var copy = pooledObject().Hidden();
            if (i == 0)
                Node.Name = copy.Name;
            copy.SetParent(Node);
            copy.LocalPosition = Vector2.Zero;
            pooledObjects.Add(copy);
        }
    }

    public Node SpawnPoolObject()
    {
        poolIndex = (poolIndex + 1) % pooledObjects.Count;
        var copy = pooledObjects[poolIndex];
        copy.LocalPosition = Vector2.Zero;
        copy.SetActive(true);
        return copy;
    }

    public void DespawnPoolObject(Node copy)
    {
        if (pooledObjects.Contains(copy))
            copy.SetActive(false);
    }

    public void DespawnAllPoolObject()
    {
        foreach (var copy in pooledObjects)
            copy.SetActive(false);
    }
}
