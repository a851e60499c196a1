namespace Tavrin.Jubo2.BonusMode;

/// <summary>The boxes of a generated course, in the order they were placed. When it is full it ignores more.</summary>
public sealed class SpawnedBoxList
{
    private List<Box> _boxes = [];

    public int Count => _boxes.Count;

    public Box? this[int idx] => _boxes.ElementAtOrDefault(idx);

    public void initialize(int capacity) => _boxes = new(capacity);

    public void add(Box box)
    {
        if (Count < _boxes.Capacity)
            _boxes.Add(box);
    }

    public void remove(Box box) => _boxes.Remove(box);

    public void trimInvalid() => _boxes.RemoveAll(box => box.IsDestroyed);
}
