namespace Tavrin.Engine.UI;

/// <summary>Lines its active children up in one row or column, at the end of every frame.</summary>
public abstract class Layout : UiComponent
{
    /// <summary>A column runs downwards; a row runs to the right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Where the whole line sits in the rectangle, and each child across it.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>Kept free inside the left and right edges, and inside the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    private protected abstract float Gap { get; }

    /// <summary>Lays the children out now, for code that reads their places before the frame ends.</summary>
    public void Arrange()
    {
        var children = Transform.Children;
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        float length = -Gap;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is UiRect { Owner.Active: true } child)
                length += Vector2.Dot(SizeOf(child), along) + Gap;
        }

        // Everything is measured rightwards and downwards from the top left corner.
        var align = new Vector2(Align.Min.X, 1 - Align.Min.Y);
        var room = Rect.Area.Size - 2 * Padding;
        float pen = MathF.Max(0, Vector2.Dot(room, along) - length) * Vector2.Dot(align, along);
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not UiRect { Owner.Active: true } child)
                continue;

            var size = SizeOf(child);
            var corner = Padding + pen * along + (room - size) * align * (Vector2.One - along);
            child.Anchor = Anchor.TopLeft;
            child.Size = size;
            child.AnchoredPosition = new(corner.X + size.X * child.Pivot.X, size.Y * (child.Pivot.Y - 1) - corner.Y);
            pen += Vector2.Dot(size, along) + Gap;
        }
    }

    protected override void OnLateFrame() => Arrange();

    private protected abstract Vector2 SizeOf(UiRect child);
}
