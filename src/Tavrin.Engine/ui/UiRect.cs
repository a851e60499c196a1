using Tavrin.Engine.Content;

namespace Tavrin.Engine.UI;

/// <summary>
/// The transform of a piece of interface: a rectangle placed against its parent's, or else against the screen. Its
/// world position is where its pivot lies on the logical screen.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point that is placed, turned and scaled about, in fractions from the bottom left.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Along an axis on which the anchor spans, this is added to the span.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>From the anchor to the pivot. Content calls it <c>at</c>.</summary>
    [Transient]
    public Vector2 AnchoredPosition { get => At; set => At = value; }

    public float Width => Extent.X;

    public float Height => Extent.Y;

    /// <summary>The rectangle in its own coordinates, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var extent = Extent;
            return new(-Pivot.X * extent.X, -Pivot.Y * extent.Y, extent.X, extent.Y);
        }
    }

    /// <summary>The upright rectangle that this one covers on the screen.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (area, toScreen) = (Area, ToScreen);
            var reach = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12) * area.Width)
                + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22) * area.Height);
            var centre = Vector2.Transform(area.Center, toScreen);
            return Rect.Between(centre - reach / 2, centre + reach / 2);
        }
    }

    [Transient]
    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + At, 0);
        set => At = value.AsVector2() - AnchorPoint;
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref LocalToWorld;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    [Authored]
    private Vector2 At { get; set => Change(ref field, value); }

    /// <summary>An outermost canvas covers the screen without saying so.</summary>
    private Anchor Pinned => Parent is not UiRect && Owner.Get<Canvas>() != null ? Anchor.Stretch : Anchor;

    private Rect ParentArea => (Parent as UiRect)?.Area ?? WholeScreen;

    private Vector2 Extent => Pinned is var (min, max) && min != max ? Size + (max - min) * ParentArea.Size : Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var ((min, max), parent) = (Pinned, ParentArea);
            return parent.Min + (min + (max - min) * Pivot) * parent.Size;
        }
    }

    public bool Contains(Vector2 screenPoint) => ToLocal(screenPoint) is { } local && Area.Contains(local);

    /// <summary>None while the rectangle is scaled to nothing or seen edge on.</summary>
    public Vector2? ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    /// <summary>Turns anticlockwise in the plane of the screen.</summary>
    public void Turn(float degrees) => Rotate(new Vector3(0, 0, degrees));
}
