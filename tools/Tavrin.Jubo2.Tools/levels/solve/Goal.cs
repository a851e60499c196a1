namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>What one shot has to do: end in a box, having taken some fruit and left other fruit alone.</summary>
public sealed record Goal(int Box, int[] Fruit, int[] Spared)
{
    /// <summary>How near the middle of the cat has to pass a fruit.</summary>
    public const float FruitReach = 0.6f;

    // Near misses still rank behind hits.
    private const float Penalty = 0.2f;

    public Goal BoxOnly => new(Box, [], []);

    public bool IsMetBy(Outcome outcome) =>
        outcome.Boxes.Contains(Box) && Fruit.All(outcome.Fruit.Contains) && !Spared.Any(outcome.Fruit.Contains);

    /// <summary>Roughly the distance by which a shot fell short of the goal.</summary>
    public float MissOf(Outcome outcome) =>
        (outcome.Boxes.Contains(Box) ? 0 : Penalty + outcome.BoxGaps[Box])
        + Fruit.Except(outcome.Fruit).Sum(fruit => Penalty + MathF.Max(0, outcome.FruitGaps[fruit] - FruitReach))
        + Spared.Count(outcome.Fruit.Contains) * Penalty;

    public override string ToString() =>
        $"box {Box + 1}{(Fruit.Length > 0 ? $" with fruit {Outcome.Numbers(Fruit)}" : "")}";
}
