/*
 * Swaps some blocks of a platform for pooled springs and undoes it in two halves: cleanUp returns
 * the springs to the pool, and reset shows the blocks again. Call initialize before spawning, as
 * it makes the arrays. Call cleanUp before spawning again, because a new spawn overwrites the
 * slots and the count that cleanUp goes by.
 */
namespace Tavrin.Jubo2.BonusMode;

/// <summary>One stretch of the course. Each spring on it stands in the place of a block, which is hidden.</summary>
public sealed class BonusModeSegment : Component
{
    public const int JACK_POOL_IDX = 4;
    public const int MAX_JACK_COUNT = 3;

    public Transform tr = null!;
    public Transform startTr = null!;
    public Transform endTr = null!;
    public PlatformSegment segment = null!;

    private int _spawnedJackCount;
    private IPoolable[] _buffer = [];
    private JackInBlock[] _spawnedJacks = [];

    public int BounceBlockCount => _spawnedJackCount;

    public void initialize()
    {
        _buffer = new IPoolable[MAX_JACK_COUNT];
        _spawnedJacks = new JackInBlock[MAX_JACK_COUNT];
        _spawnedJackCount = 0;
    }

    public JackInBlock getBounceBlock(int idx) => _spawnedJacks[idx];

    public void reset()
    {
        foreach (var renderer in segment.blockRenderers)
            renderer?.Enabled = true;
    }

    /// <summary>
    /// Keeps the offset between tr and startTr, so that the start of the segment, moving with it,
    /// lands on anchorPos.
    /// </summary>
    public void attachTo(Vector3 anchorPos) => tr.Position = anchorPos + (tr.Position - startTr.Position);

    /// <summary>The first spring goes anywhere, and each next one some blocks on, wrapping round at the end.</summary>
    public void spawnBounceBlocks(int amount)
    {
        int blocks = segment.blockTrs.Length;
        // The cap at blocks keeps the integer quotient blocks / amount at 1 or more, and so the
        // divisor below at 0.5 or more.
        amount = Math.Min(amount, Math.Min(MAX_JACK_COUNT, blocks));
        if (amount <= 0)
            return;

        _fetch(amount);
        int block = Engine.Random.Range(0, blocks);
        _place(0, block);

        // With 10 blocks and 3 springs the quotient is 3 and step is 0.4, so a hop is at most 1 +
        // 3 = 4 blocks. Two hops cover 8 at most and cannot come round to the first spring.
        float step = 1 / (blocks / amount - 0.5f);
        for (int i = 1; i < amount; i++)
        {
            block = (block + 1 + (int)MathF.Ceiling(Engine.Random.Value / step)) % blocks;
            _place(i, block);
        }
    }

    public void spawnBounceBlockAt(int blockIdx)
    {
        _fetch(1);
        _place(0, Math.Clamp(blockIdx, 0, segment.blockTrs.Length - 1));
    }

    public void cleanUp()
    {
        for (int i = 0; i < _spawnedJackCount; i++)
            Jubo.Instance.ObjectPools.pushBack(JACK_POOL_IDX, _spawnedJacks[i]);
        Array.Clear(_spawnedJacks);
        _spawnedJackCount = 0;
    }

    private void _fetch(int amount)
    {
        Jubo.Instance.ObjectPools.fetch(JACK_POOL_IDX, amount, ref _buffer);
        _spawnedJackCount = amount;
    }

    private void _place(int slot, int block)
    {
        segment.blockRenderers[block]?.Enabled = false;
        _spawnedJacks[slot] = (JackInBlock)_buffer[slot];
        _spawnedJacks[slot].placeAt(segment.blockTrs[block].Position);
    }
}
