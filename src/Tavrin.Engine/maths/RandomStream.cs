namespace Tavrin.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class RandomStream(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => _random.NextSingle();

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value;
}
