/*
 * Checks that pools reuse a fixed set of copies in turn, whether or not the earlier ones were
 * given back.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class PoolTests : WidgetBench
{
    [Fact]
    public void Pools_hand_out_their_copies_in_rotation_and_the_last_three_hold_one_for_each_cell()
    {
        var pools = Show(new PoolManager([.. "abcd".Select(name => (Func<Node>)(() => new Node($"{name}")))]), new Node("pools")).lstPool;
        Step();
        Assert.Equal([10, 64, 64, 64], pools.Select(pool => pool.pooledObjects.Count));

        var handed = Enumerable.Range(0, 11).Select(_ => pools[0].SpawnPoolObject()).ToList();
        // The pool holds ten copies, so the eleventh request returns to the first.
        Assert.Same(handed[0], handed[10]);

        // The copy belongs to another pool, which must leave it as it is.
        pools[1].DespawnPoolObject(handed[0]);
        Assert.True(handed[0].ActiveSelf);

        PoolManager.Instance.DespawnAllPoolObject();
        Assert.DoesNotContain(handed, copy => copy.ActiveSelf);
        // Clearing does not restart the rotation: the eleventh request took copy 0, so copy 1 is
        // next.
        Assert.Same(handed[1], pools[0].SpawnPoolObject());
    }
}
