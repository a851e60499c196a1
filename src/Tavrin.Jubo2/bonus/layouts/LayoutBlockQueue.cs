namespace Tavrin.Jubo2.BonusMode;

/// <summary>The layouts that stand in a scene, oldest first. When it is full it refuses more.</summary>
public sealed class LayoutBlockQueue
{
    private readonly List<LayoutBlock> _blockList = [];
    private int _capacity;

    /// <returns>Whether to go on to the next block.</returns>
    public delegate bool TraverseHandler(int offsetFromHead, LayoutBlock block);

    public int Count => _blockList.Count;

    public LayoutBlock? this[int idx] => _blockList.ElementAtOrDefault(idx);

    public void initialize(int capacity)
    {
        _blockList.Clear();
        _capacity = capacity;
    }

    public void enqueue(LayoutBlock block)
    {
        if (Count < _capacity)
            _blockList.Add(block);
    }

    public LayoutBlock? dequeue()
    {
        var oldest = this[0];
        if (oldest is not null)
            _blockList.RemoveAt(0);
        return oldest;
    }

    public void traverse(TraverseHandler handler)
    {
        int offset = 0;
        while (offset < Count && handler(offset, _blockList[offset]))
            offset++;
    }

    /// <summary>The layout that the cat is in, or the one after it if that has no box left to enter.</summary>
    public LayoutBlock? getNextLayout(Vector3 catPos)
    {
        int idx = _blockList.FindIndex(block => _pointInLayout(catPos, block));
        return this[idx] is { } current && _isCompletedLayout(current) ? this[idx + 1] ?? current : this[idx];
    }

    private static bool _pointInLayout(Vector3 pt, LayoutBlock block)
    {
        var half = new Vector2(block.metadata.width, block.metadata.height) / 2;
        return Rect.Between(block.tr.Position.XY() - half, block.tr.Position.XY() + half).Contains(pt.XY());
    }

    private static bool _isCompletedLayout(LayoutBlock block) =>
        block.boxes is not [{ IsDestroyed: false, Owner.Active: true }, ..];
}
