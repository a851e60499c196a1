namespace Tavrin.Jubo2;

/// <summary>The failures that the player can still afford in this run of a level.</summary>
public sealed class HeartCounter
{
    public int Count { get; private set; } = ConstValues.MaxHearts;

    public bool Depleted => Count == 0;

    public void consume(int amount) => Count = Math.Clamp(Count - amount, 0, ConstValues.MaxHearts);

    public void reset() => Count = ConstValues.MaxHearts;
}
