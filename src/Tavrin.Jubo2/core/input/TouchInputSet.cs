namespace Tavrin.Jubo2;

/// <summary>One slot per finger or mouse button. A slot stays active until its consumer clears it.</summary>
public sealed class TouchInputSet
{
    public int capacity;
    public bool[] active = [];
    public bool[] ignored = [];
    public TouchInputData[] data = [];

    public TouchInputSet(int slots) => resize(slots);

    internal void resize(int slots)
    {
        capacity = slots;
        active = new bool[slots];
        ignored = new bool[slots];
        data = new TouchInputData[slots];
    }
}
