/*
 * Keeps, for each type id, a list of the objects made and a queue of those waiting to be lent.
 * Fetching takes from the head of the queue and giving back appends to its tail, so the object
 * that has waited longest goes out first. A pool has to be added before its type can be used;
 * until then a fetch yields nothing and the other calls return without effect.
 */
namespace Tavrin.Jubo2;

/// <summary>Pools of scene objects by type id. They grow on demand, and hand out the longest idle first.</summary>
public sealed class ObjectPools
{
    private readonly OrderedDictionary<int, Pool> _store = [];

    public delegate IPoolable Allocator();

    public void addPool(int type, int initSize, int step, Allocator allocator)
    {
        if (_store.ContainsKey(type))
            return;

        // A step of at least 1 makes sure that growing an empty pool adds an object, which the
        // Dequeue in _take relies on.
        var pool = new Pool(type, Math.Max(1, step), allocator);
        _allocate(pool, initSize);
        _store.Add(pool.type, pool);
    }

    public IPoolable? fetch(int type) => _getPoolOfType(type) is { } pool ? _take(pool) : null;

    public void fetch(int type, int amount, ref IPoolable[] output)
    {
        if (_getPoolOfType(type) is not { } pool)
            return;

        for (int i = 0; i < amount; i++)
            output[i] = _take(pool);
    }

    /// <summary>Gives a borrowed object back. Each is to be given back exactly once.</summary>
    public void pushBack(int type, IPoolable obj)
    {
        if (_getPoolOfType(type) is not { } pool)
            return;

        obj.resetPoolingState();
        pool.fetchQueue.Enqueue(obj);
    }

    /// <summary>
    /// Takes back borrowed objects too and rebuilds the queue in order of creation. Borrowers must
    /// then drop their references: pushing one back afterwards would queue it twice.
    /// </summary>
    public void reset(int type)
    {
        if (_getPoolOfType(type) is not { } pool)
            return;

        pool.fetchQueue.Clear();
        foreach (var obj in pool.pool)
        {
            if (obj.InUse)
                obj.resetPoolingState();
            pool.fetchQueue.Enqueue(obj);
        }
    }

    public void resetAll()
    {
        foreach (int type in _store.Keys)
            reset(type);
    }

    private static IPoolable _take(Pool pool)
    {
        if (pool.fetchQueue.Count == 0)
            _allocate(pool, pool.step);
        return pool.fetchQueue.Dequeue();
    }

    private static void _allocate(Pool pool, int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            var obj = pool.allocator();
            obj.resetPoolingState();
            pool.pool.Add(obj);
            pool.fetchQueue.Enqueue(obj);
        }
    }

    private Pool? _getPoolOfType(int type) => _store.GetValueOrDefault(type);

    private sealed record Pool(int type, int step, Allocator allocator)
    {
        public readonly List<IPoolable> pool = [];
        public readonly Queue<IPoolable> fetchQueue = new();
    }
}
