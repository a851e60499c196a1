namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>One shot of a route, with the room for error that a player has there.</summary>
/// <param name="FruitWindow">Of the shots that take the fruit and reach the box. Null without fruit.</param>
public sealed record Leg(Goal Goal, Shot Shot, Window BoxWindow, Window? FruitWindow)
{
    public string Summary => $"box {Goal.Box + 1}: {BoxWindow}"
        + (FruitWindow is { } window ? $", fruit {Outcome.Numbers(Goal.Fruit)}: {window}" : "");
}
