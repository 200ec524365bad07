namespace Zorvantide.Game.Board;

/// <summary>The pools that a match draws on: the thirty tiles, then those named here.</summary>
public static class BoardPools
{
    public const int BossLanding = TileShapes.Count, StompMark = 31, Shatter = 32, SkillExplosion = 33, Angel = 34;
    public const int Shadow = 35, BossBlock = 36, CubeBurst = 37, CellBackground = 38, Block = 39;
    public const string ShadowArt = "Ui/Match/cube_shadow";

    public static Node Layout() =>
        new Node(nameof(PoolManager)).Sorted(SortingLayer.Default, MatchOrder.Effect).With(new PoolManager(Templates()));

    /// <summary>The next copy of a pool, started afresh even if it was still showing.</summary>
    public static Node Spawn(int pool, Vector2 position = default)
    {
        var copy = PoolManager.Instance.lstPool[pool].SpawnPoolObject();
        copy.Position = position;
        copy.Reactivate();
        return copy;
    }

    /// <summary>Puts a copy back into its pool; a copy of another pool is left alone.</summary>
    public static void Despawn(int pool, Node copy) => PoolManager.Instance.lstPool[pool].DespawnPoolObject(copy);

    public static void DespawnAll(int pool) => PoolManager.Instance.lstPool[pool].DespawnAllPoolObject();

    public static PickTile SpawnTile(int pool)
    {
        var tile = Spawn(pool).Get<PickTile>();
        tile.Renew();
        return tile;
    }

    private static Func<Node>[] Templates() =>
    [
        .. Enumerable.Range(0, TileShapes.Count).Select<int, Func<Node>>(pool => () => PickTile.Layout(pool)),
        BoardEffects.BossLanding,
        BoardEffects.StompMark,
        BoardEffects.Shatter,
        BoardEffects.SkillExplosion,
        BoardEffects.Angel,
        () => Kit.Image("Shadow", ShadowArt).Sorted(SortingLayer.Default, MatchOrder.Preview),
        PickTile.BossBlockLayout,
        () => BoardEffects.CubeBurst().With<CubeExplosion>(),
        () => Kit.Image("Cell", "Ui/Match/cell", 55, 55).Sorted(SortingLayer.Default, MatchOrder.Cell),
        Board.Block.Layout,
    ];
}
