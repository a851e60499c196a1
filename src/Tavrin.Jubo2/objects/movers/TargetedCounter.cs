/*
 * Clamps the count only in countBy, so a new Target or MinValue leaves the current count alone
 * until then.
 */
namespace Tavrin.Jubo2;

/// <summary>A count that stays between a least value and a target.</summary>
public sealed class TargetedCounter : Component
{
    public string description = "";

    private int _counter;
    private int _minValue;

    public int Target { get; set; }

    [Transient]
    public int MinValue
    {
        set => _minValue = value;
    }

    public int Current => _counter;

    public bool ReachedTarget => _counter == Target;

    /// <summary>
    /// The cast keeps the fraction: 1 of 4 gives 0.25.
    /// </summary>
    public float Percent => (float)_counter / Target;

    /// <summary>
    /// From 2, with bounds 0 and 3, adding 5 gives 3 and adding -5 gives 0.
    /// </summary>
    public void countBy(int delta) => _counter = Math.Max(_minValue, Math.Min(_counter + delta, Target));

    public void reset() => _counter = _minValue;

    public bool exceeded(int toCompare) => toCompare < _counter;

    public bool equalTo(int toCompare) => toCompare == _counter;
}
