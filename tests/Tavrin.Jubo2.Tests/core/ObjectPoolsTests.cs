/*
 * Checks the order in which pools hand out objects and how they grow, using a factory that records
 * each object in _made, so that its index there tells its age.
 */
namespace Tavrin.Jubo2.Tests;

public sealed class ObjectPoolsTests
{
    private readonly List<Item> _made = [];
    private readonly ObjectPools _pools = new();

    public ObjectPoolsTests() => _pools.addPool(type: 7, initSize: 2, step: 3, () =>
    {
        _made.Add(new Item());
        return _made[^1];
    });

    [Fact]
    public void APoolGrowsByItsStepAndHandsOutTheLongestIdleFirst()
    {
        // The type is taken, so this factory must not run. The returned item 0 queues behind 1;
        // six fetches use up both and grow the pool twice: 2 + 3 + 3 = 8.
        _pools.addPool(7, 50, 1, () => throw new InvalidOperationException("The first pool of a type stays."));
        _pools.pushBack(7, _pools.fetch(7)!);
        var batch = new IPoolable[6];
        _pools.fetch(7, 6, ref batch);

        Assert.Equal([1, 0, 2, 3, 4, 5], batch.Select(item => _made.IndexOf((Item)item)));
        Assert.Equal(8, _made.Count);
        Assert.Null(_pools.fetch(8));
    }

    [Fact]
    public void ResettingFreesEveryObjectOnceInTheOrderTheyWereMade()
    {
        ((Item)_pools.fetch(7)!).InUse = true;

        _pools.resetAll();

        Assert.Equal(_made.ToArray(), [_pools.fetch(7), _pools.fetch(7)]);
        Assert.DoesNotContain(_made, item => item.InUse);
        // Both first objects are out again, so this fetch has to grow the pool before _made[2] can
        // be read.
        Assert.Same(_pools.fetch(7), _made[2]);
    }

    private sealed class Item : IPoolable
    {
        public int PoolTypeIndex { get; set; }
        public bool InUse { get; set; }

        public void resetPoolingState() => InUse = false;
    }
}
