/*
 * Fetches sardines from a shared pool, places them by a template that suits the gap, and queues
 * them in spawn order until they can go back. A touched Coin calls onCollected, which only adds to
 * a count; checkForClaiming later sends the sum as one message. initialize must come before spawn,
 * because it sizes the fetch buffer and sorts the templates for the range search.
 */
namespace Tavrin.Jubo2.BonusMode;

/// <summary>Hangs sardines in patterns, takes them back behind the view, and reports the catch once a frame.</summary>
public sealed class CoinManager : Component
{
    public const int POOL_IDX = 3;
    public const int SARDINE_QUEUE_CAPACITY = 256;

    private const float LEFT_VIEW_EDGE = -0.005f;
    private const float GRID_SIZE = 1.2f;

    public SardineTemplate[] spawnTemplates = [];

    /// <summary>
    /// Holds eaten sardines too, since they leave only through releaseOOVSardines or releaseAll.
    /// </summary>
    private readonly Queue<Coin> _sardineQueue = new(SARDINE_QUEUE_CAPACITY);
    private readonly Message _collectMsg = new(LevelEvents.CatCollectedCoins);
    private bool _initialized;
    private IPoolable[] _spawnedBuffer = [];
    private int _maxQueueSize;
    private int _collectedCount;
    private EventManager _events = null!;

    private static ObjectPools Pools => Jubo.Instance.ObjectPools;

    public void initialize()
    {
        if (_initialized)
            return;

        // The largest pattern sets the size, so one buffer serves each spawn. Max throws on an
        // empty list, so at least one template is required.
        _spawnedBuffer = new IPoolable[spawnTemplates.Max(template => template.spawnPtOffsets.Length)];
        _events = Jubo.Bus;
        _sortTemplates();
        _initialized = true;
    }

    public void spawn(Vector3 anchorPos, float width)
    {
        var (min, max) = _getPickRange(width);
        var offsets = spawnTemplates[Engine.Random.Range(min, max)].spawnPtOffsets;
        // A pattern is cut short when the queue is nearly full: with 250 queued, a pattern of 10
        // hangs only its first 6.
        int count = Math.Min(offsets.Length, SARDINE_QUEUE_CAPACITY - _sardineQueue.Count);
        if (count <= 0)
        {
            Log.Error("[ERROR] no enough space for sarcines");
            return;
        }

        Pools.fetch(POOL_IDX, count, ref _spawnedBuffer);
        for (int i = 0; i < count; i++)
        {
            var sardine = (Coin)_spawnedBuffer[i];
            // Coin.resetPoolingState clears Host, and without it a touch would add nothing to the
            // count.
            sardine.Host = this;
            sardine.amount = 1;
            sardine.placeAt(anchorPos + offsets[i]);
            _sardineQueue.Enqueue(sardine);
        }

        if (_sardineQueue.Count > _maxQueueSize)
        {
            _maxQueueSize = _sardineQueue.Count;
            Log.Info($"[LOG] new max queue size {_maxQueueSize}");
        }
    }

    public void onCollected(Coin sardine) => _collectedCount += sardine.amount;

    public void checkForClaiming()
    {
        if (_collectedCount <= 0)
            return;

        _collectMsg.data.iv = _collectedCount;
        // Cleared before the trigger, so that sardines caught while handlers run are kept for the
        // next message.
        _collectedCount = 0;
        _events.trigger(_collectMsg);
    }

    /// <summary>They go back in the order they came, so one that is still in view holds back those after it.</summary>
    public void releaseOOVSardines(Camera viewCam)
    {
        while (_sardineQueue.TryPeek(out var oldest) && viewCam.WorldToViewport(oldest.tr.Position).X < LEFT_VIEW_EDGE)
            Pools.pushBack(POOL_IDX, _sardineQueue.Dequeue());
    }

    public void releaseAll()
    {
        // The pool takes back its sardines itself, so the queue is emptied without pushing them
        // one by one.
        Pools.reset(POOL_IDX);
        _sardineQueue.Clear();
    }

    private void _sortTemplates() => spawnTemplates = [.. spawnTemplates.OrderBy(template => template.gridRequired)];

    /// <summary>The patterns made for this gap or for one block less. With none, the widest.</summary>
    private (int Min, int Max) _getPickRange(float width)
    {
        // A width of 3.6 gives a grid of 3, which fits templates that require 3 or 2. If the
        // sorted list requires 2, 3 and 4, the result is (0, 2), and Max is not itself drawn.
        int grid = Maths.RoundToInt(width / GRID_SIZE);
        int min = 0;
        // Stopping at the last index, whether or not it fits, gives the fallback to the widest
        // pattern.
        while (min < spawnTemplates.Length - 1 && !fits(min))
            min++;

        // Templates that fit lie side by side only because _sortTemplates has ordered them by
        // gridRequired.
        int max = min + 1;
        while (max < spawnTemplates.Length && fits(max))
            max++;
        return (min, max);

        bool fits(int idx) => grid - spawnTemplates[idx].gridRequired is 0 or 1;
    }
}
