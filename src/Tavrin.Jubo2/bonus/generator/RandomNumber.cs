namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>A stream of its own, so that a seed gives the same level whatever else the game has drawn.</summary>
public sealed class RandomNumber(int seed) : IRandom
{
    private RandomStream rng = new(seed);

    public int Seed
    {
        get => seed;
        set => rng = new RandomStream(seed = value);
    }

    public float Value => rng.Value;

    public int Range(int min, int max) => rng.Range(min, max);

    public float Range(float min, float max) => rng.Range(min, max);
}
