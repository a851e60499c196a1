namespace Tavrin.Engine.Rendering;

/// <summary>Draws flat art in the object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public const float PixelsPerUnit = 100;

    public Sprite? Sprite { get; set; }

    /// <summary>
    /// In world units. A side left at 0 follows from the other; with both at 0, 100 pixels make a unit.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the picture that is at the object's position; (0.5, 0) is its foot.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FaceCamera { get; set; }

    private Texture? Art => ShownTexture ?? Sprite;

    /// <summary>The picture's rectangle in the object's own units.</summary>
    public Rect Bounds
    {
        get
        {
            var natural = Art?.Size ?? new Vector2(PixelsPerUnit);
            var size = Size switch
            {
                { X: 0, Y: 0 } => natural / PixelsPerUnit,
                { X: 0 } => natural * Size.Y / natural.Y,
                { Y: 0 } => natural * Size.X / natural.X,
                _ => Size,
            };
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    internal override void Enlist(CameraPass pass)
    {
        var (matrix, bounds) = (Transform.LocalToWorld, Bounds);
        var diagonal = new Vector2(bounds.Width * matrix.X.Length(), bounds.Height * matrix.Y.Length());
        if (Art is not null && pass.Sees(matrix.Translation, diagonal.Length()))
            base.Enlist(pass);
    }

    internal override void Draw(CameraPass pass)
    {
        pass.PaintOn(Transform, FaceCamera);
        pass.Painter.Image(Art!, Bounds, ShownColor);
    }
}
