namespace Tavrin.Engine.Rendering;

/// <summary>
/// A layer of scenery behind everything that a camera sees: a picture repeated endlessly across the screen, or without
/// one a gradient. It is measured in logical pixels, so no zoom uncovers its edges. Layers go by sorting order.
/// The object's own turn and scale apply to each picture, about its middle.
/// </summary>
public sealed class Backdrop : Renderer
{
    /// <summary>How high the layer's lower edge is while the camera is at y = 0.</summary>
    public float Bottom { get; set; }

    /// <summary>Where a picture's left edge is while the camera is at x = 0.</summary>
    public float Left { get; set; }

    /// <summary>Clear pixels between one picture and the next, for a lone thing such as a moon.</summary>
    public float Gap { get; set; }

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
        float period = width + Gap;
        float shift = (float)((Left + Clock.Elapsed * Drift - pass.Position.X * Parallax.X) % period);
        var pose =
            Matrix4x4.CreateScale(Transform.LocalScale) * Matrix4x4.CreateFromQuaternion(Transform.LocalRotation);
        for (float left = shift > 0 ? shift - period : shift; left < area.Width; left += period)
        {
            painter.Transform =
                new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, left + width / 2, bottom + height / 2);
            painter.Image(art, new Rect(-width / 2, -height / 2, width, height), ShownColor);
        }
        painter.Transform = Matrix3x2.Identity;
    }
}
