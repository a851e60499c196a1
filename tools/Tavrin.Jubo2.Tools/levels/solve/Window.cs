namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>How far a shot's angle, power and moment can each vary, from side to side, and still work.</summary>
/// <param name="Seconds">Null where timing does not matter.</param>
public readonly record struct Window(float Degrees, float Percent, float? Seconds)
{
    private const int GardenLevels = 10;

    /// <summary>What a person needs to reach a box.</summary>
    public static Window ForBox(int record) => record < GardenLevels ? new(6, 8, 0.25f) : new(3, 4, 0.25f);

    /// <summary>What a person needs to take fruit on the way.</summary>
    public Window Halved => new(Degrees / 2, Percent / 2, Seconds / 2);

    /// <summary>1 or more when this is as wide as the other in every way.</summary>
    public float Over(Window needed) => MathF.Min(
        MathF.Min(Degrees / needed.Degrees, Percent / needed.Percent), Seconds / needed.Seconds ?? float.MaxValue);

    public override string ToString() =>
        $"{Degrees:0.#}° {Percent:0.#}%{(Seconds is { } time ? $" {time:0.##}s" : "")}";
}
