namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>The boxes to draw from, each by its weight.</summary>
public sealed class BoxBank
{
    public BoxUnit[] boxes = [];
    public BoxUnit[] goalBoxes = [];

    /// <summary>The total weights, which are added up when first needed.</summary>
    public float checkpointBoxWeight = -1;

    public float goalBoxWeight = -1;

    public void CalculateCheckpointWeights() => checkpointBoxWeight = _totalOf(boxes);

    public void CalculateGoalWeights() => goalBoxWeight = _totalOf(goalBoxes);

    public BoxUnit SelectRandomBox(IRandom rng)
    {
        if (checkpointBoxWeight <= 0)
            CalculateCheckpointWeights();
        return _draw(boxes, checkpointBoxWeight, rng);
    }

    public BoxUnit SelectRandomGoalBox(IRandom rng)
    {
        if (goalBoxWeight <= 0)
            CalculateGoalWeights();
        return _draw(goalBoxes, goalBoxWeight, rng);
    }

    public BoxUnit SelectRandomBox(BoxType type, IRandom rng) => _drawOfType(boxes, type, rng);

    public BoxUnit SelectRandomGoalBox(BoxType type, IRandom rng) => _drawOfType(goalBoxes, type, rng);

    private static float _totalOf(BoxUnit[] units) => units.Sum(unit => unit.weight);

    /// <summary>A bank without a box of that type offers what it has.</summary>
    private static BoxUnit _drawOfType(BoxUnit[] units, BoxType type, IRandom rng)
    {
        var eligible = Array.FindAll(units, unit => unit.boxType == type) is [_, ..] some ? some : units;
        return _draw(eligible, _totalOf(eligible), rng);
    }

    private static BoxUnit _draw(BoxUnit[] units, float total, IRandom rng)
    {
        float left = total * rng.Value;
        foreach (var unit in units)
        {
            if (left < unit.weight)
                return unit;
            left -= unit.weight;
        }

        // Rounding, or weights of nothing, can carry the draw past the end.
        return units[^1];
    }
}
