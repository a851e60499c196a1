namespace Tavrin.Engine.UI;

/// <summary>A row or column of equal cells, starting at the left.</summary>
public sealed class GridLayout : Layout
{
    public GridLayout() => Align = Anchor.At(0, 0.5f);

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    private protected override float Gap => Vertical ? Spacing.Y : Spacing.X;

    private protected override Vector2 SizeOf(UiRect child) => CellSize;
}
