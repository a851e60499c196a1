namespace Tavrin.Jubo2.BonusMode;

/// <summary>Plans that wait to be built. It takes only so many in its life: a slot is never used twice.</summary>
public sealed class LayoutSpecList
{
    private LayoutSpec[] _specList = [];
    private int _head;
    private int _tail;

    public int Count => _tail - _head;

    public void initialize(int capacity)
    {
        _specList = new LayoutSpec[capacity];
        _head = _tail = 0;
    }

    public void pushBack(ref LayoutSpec plan)
    {
        if (_tail < _specList.Length)
            _specList[_tail++] = plan;
    }

    public bool popHead(out LayoutSpec plan)
    {
        bool any = Count > 0;
        plan = any ? _specList[_head++] : default;
        return any;
    }
}
