namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>A source of draws that starts afresh whenever its seed is set. Upper bounds are never drawn.</summary>
public interface IRandom
{
    int Seed { get; set; }
    float Value { get; }

    int Range(int min, int max);

    float Range(float min, float max);
}
