namespace Tavrin.Jubo2;

/// <summary>The tags by which things in a level know each other.</summary>
public static class Tags
{
    public const string Cat = "Cat";
    public const string Ground = "Ground";
    public const string Box = "Box";
    public const string Obstacle = "Obstacle";
}
