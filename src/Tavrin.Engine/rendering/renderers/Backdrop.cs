namespace Tavrin.Engine.Rendering;

/// <summary>
/// A layer of scenery behind everything that a camera sees: a picture repeated endlessly across the screen, or without
/// one a gradient. It is measured in logical pixels, so no zoom uncovers its edges. Layers go by sorting order.
/// </summary>
public sealed class Backdrop : Renderer
{
    /// <summary>How high the layer's lower edge is while the camera is at y = 0.</summary>
    public float Bottom { get; set; }

    /// <summary>At 0, the picture's own height or the screen's.</summary>
    public float Height { get; set; }

    /// <summary>Pixels that the layer moves for each unit that the camera does.</summary>
    public Vector2 Parallax { get; set; }

    /// <summary>The farthest that the layer moves up or down.</summary>
    public float MaxShift { get; set; } = 60;

    /// <summary>Pixels a second that it moves to the right by itself.</summary>
    public float Drift { get; set; }

    /// <summary>The colour at the top of a gradient.</summary>
    public Color? Top { get; set; }

    /// <summary>Fills the screen below the layer.</summary>
    public Color Below { get; set; }

    internal override void Enlist(CameraPass pass) => pass.AddBackdrop(this);

    internal override void Draw(CameraPass pass)
    {
        var (painter, area, art) = (pass.Painter, pass.Camera.Area, ShownTexture);
        float bottom = Bottom - Math.Clamp(pass.Position.Y * Parallax.Y, -MaxShift, MaxShift);
        float height = Height > 0 ? Height : art?.Height ?? area.Height;
        if (bottom > 0)
            painter.Fill(new Rect(0, 0, area.Width, bottom + 1), Below);
        if (art is null)
        {
            painter.Gradient(new Rect(0, bottom, area.Width, height), ShownColor, Top ?? ShownColor);
            return;
        }

        float width = art.Width * height / art.Height;
        float shift = (float)((Clock.Elapsed * Drift - pass.Position.X * Parallax.X) % width);
        for (float left = shift > 0 ? shift - width : shift; left < area.Width; left += width)
            painter.Image(art, new Rect(left, bottom, width, height), ShownColor);
    }
}
