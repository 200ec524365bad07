namespace Zorvantide.Game.Board;

/// <summary>The pools that a match draws on: the thirty tiles, then those named here, in this order.</summary>
public static class BoardPools
{
    public const int BossLanding = TileShapes.Count, StompMark = BossLanding + 1, Shatter = StompMark + 1;
    public const int SkillExplosion = Shatter + 1, Angel = SkillExplosion + 1, Shadow = Angel + 1, BossBlock = Shadow + 1;

    // The last three serve the board's cells, so they are the pools that hold a copy for each.
    public const int CubeBurst = BossBlock + 1, CellBackground = CubeBurst + 1, Block = CellBackground + 1, Count = Block + 1;
    public const string ShadowArt = "Ui/Match/cube_shadow", CellArt = "Ui/Match/cell";

    public static readonly Vector2 CellSize = new(55, 55);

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

    private static Func<Node>[] Templates()
    {
        var templates = new Func<Node>[Count];
        for (var pool = 0; pool < TileShapes.Count; pool++)
        {
            var shape = pool;
            templates[pool] = () => PickTile.Layout(shape);
        }

        templates[BossLanding] = BoardEffects.BossLanding;
        templates[StompMark] = BoardEffects.StompMark;
        templates[Shatter] = BoardEffects.Shatter;
        templates[SkillExplosion] = BoardEffects.SkillExplosion;
        templates[Angel] = BoardEffects.Angel;
        templates[Shadow] = () => Kit.Image("Shadow", ShadowArt).Sorted(SortingLayer.Default, MatchOrder.Preview);
        templates[BossBlock] = PickTile.BossBlockLayout;
        templates[CubeBurst] = () => BoardEffects.CubeBurst().With<CubeExplosion>();
        templates[CellBackground] = () => Kit.Image("Cell", CellArt, CellSize.X, CellSize.Y).Sorted(SortingLayer.Default, MatchOrder.Cell);
        templates[Block] = Board.Block.Layout;
        return templates;
    }
}
