namespace Tavrin.Engine.UI;

/// <summary>A row or column of children that keep their own sizes.</summary>
public sealed class StackLayout : Layout
{
    public float Spacing { get; set; }

    private protected override float Gap => Spacing;

    private protected override Vector2 SizeOf(UiRect child) => child.Size;
}
