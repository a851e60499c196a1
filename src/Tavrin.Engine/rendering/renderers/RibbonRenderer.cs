namespace Tavrin.Engine.Rendering;

/// <summary>
/// Draws a band that faces the camera along a row of points. A texture runs along it from left to right.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    public float Width { get; set; } = 0.1f;

    /// <summary>By default the same as at the start.</summary>
    public float? EndWidth { get; set; }

    /// <summary>By default the same as at the start.</summary>
    public Color? EndColor { get; set; }

    private protected abstract int PointCount { get; }

    private protected abstract Vector3 PointAt(int index);

    /// <summary>How far along a point is, from 0 to 1.</summary>
    private protected virtual float ProgressAt(int index) => (float)index / (PointCount - 1);

    internal override void Enlist(CameraPass pass)
    {
        if (PointCount > 1)
            pass.AddBlended(this, PointAt(0));
    }

    internal override void Draw(CameraPass pass)
    {
        var painter = pass.Painter;
        painter.PlaceInWorld(Matrix4x4.Identity, pass.PixelsPerUnitAt(PointAt(0)));
        var style = painter.StyleFor(ShownTexture, Width / (ShownTexture?.Height ?? 1));
        FlatVertex lastLeft = default, lastRight = default;
        for (int i = 0; i < PointCount; i++)
        {
            float progress = ProgressAt(i);
            var along = PointAt(Math.Min(i + 1, PointCount - 1)) - PointAt(Math.Max(i - 1, 0));
            float width = float.Lerp(Width, EndWidth ?? Width, progress);
            var side = Vector3.Cross(along, pass.Forward).Normalized() * width / 2;
            uint color = FlatVertex.Pack(Color.Lerp(ShownColor, EndColor ?? ShownColor, progress), Material.Additive);
            var left = painter.Vertex(PointAt(i) + side, new Vector2(progress, 1), color);
            var right = painter.Vertex(PointAt(i) - side, new Vector2(progress, 0), color);
            if (i > 0)
                painter.Quad(style, [lastLeft, lastRight, right, left]);
            (lastLeft, lastRight) = (left, right);
        }
    }
}
