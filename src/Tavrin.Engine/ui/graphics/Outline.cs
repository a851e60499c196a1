namespace Tavrin.Engine.UI;

/// <summary>Edges the <see cref="Image"/> on its object by drawing tinted copies behind it.</summary>
public sealed class Outline : UiComponent
{
    internal static readonly Vector2[] Directions = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    public Color Color { get; set; } = Color.Black;

    public float Width { get; set; } = 2;
}
