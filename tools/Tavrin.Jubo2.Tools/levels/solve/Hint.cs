using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>What a level's author says about one shot of the route. Every part is optional.</summary>
public sealed class Hint
{
    public float? Angle { get; set; }

    public float? Power { get; set; }

    public float Wait { get; set; } = Shot.UsualWait;

    /// <summary>The number of the box to end in, where that is not the next one.</summary>
    public int? Box { get; set; }

    /// <summary>The numbers of exactly the fruit to take.</summary>
    public int[]? Fruit { get; set; }

    public Shot[] Shots => Angle is { } angle && Power is { } power ? [new Shot(angle, power, Wait)] : [];

    public static Hint[] Of(LevelSource level) => level.read(GameDriver.Content).hints is { } hints
        ? new ContentReader(GameDriver.Content).Read<Hint[]>(hints)
        : [];
}
