namespace Tavrin.Jubo2.BonusMode;

/// <summary>The boxes entered in one shot. It counts one fewer than its capacity, and no more.</summary>
public sealed class ClaimedBoxCounter
{
    private int _enteredBoxCount;
    private Box[] _enteredBoxes = [];

    public int Count => _enteredBoxCount;

    public Box? LastMarkedBox => Count > 0 ? _enteredBoxes[Count - 1] : null;

    public void initialize(int capacity)
    {
        _enteredBoxes = new Box[capacity];
        _enteredBoxCount = 0;
    }

    public void reset()
    {
        Array.Clear(_enteredBoxes);
        _enteredBoxCount = 0;
    }

    /// <returns>False for a box that has been counted before.</returns>
    public bool mark(Box box)
    {
        if (_alreadyInList(box))
            return false;

        _enteredBoxes[_enteredBoxCount] = box;
        _enteredBoxCount = Math.Min(_enteredBoxCount + 1, _enteredBoxes.Length - 1);
        return true;
    }

    public void removeMarked()
    {
        foreach (var box in _enteredBoxes.Take(Count).Where(box => !box.IsDestroyed))
            box.Owner.Active = false;
    }

    private bool _alreadyInList(Box box) => Array.IndexOf(_enteredBoxes, box, 0, Count) >= 0;
}
