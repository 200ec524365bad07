namespace Zorvantide.Game.Foundation;

/// <summary>One pool per template, made up front so that a match creates no objects.</summary>
public sealed class PoolManager(IReadOnlyList<Func<Node>> lsPoolPrefab) : Component
{
    // The last pools serve the board's cells, so they hold one copy for each.
    private const int Copies = 10, CellPools = 3, CellCopies = 64;

    public static PoolManager Instance => Stage.Current.Get<PoolManager>();

    public List<PoolObject> lstPool { get; } = [];

    public void DespawnAllPoolObject()
    {
        foreach (var pool in lstPool)
            pool.DespawnAllPoolObject();
    }

    protected override void OnCreate()
    {
        if (Stage.Current.Find<PoolManager>() is null)
            Stage.Current.Provide(this);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < lsPoolPrefab.Count; i++)
        {
            var pool = new PoolObject(lsPoolPrefab[i], i >= lsPoolPrefab.Count - CellPools ? CellCopies : Copies);
            Node.Adopt(new Node("pool").With(pool));
            pool.Setup();
            lstPool.Add(pool);
        }
    }
}
