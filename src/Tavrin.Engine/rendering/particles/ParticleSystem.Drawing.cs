/*
 * Draws the live particles as flat quads, either in the world or on a canvas. For a camera, Enlist
 * decides whether there is anything to draw and Draw turns the quads to face the view; for a
 * canvas, the public Paint uses the screen's axes. Both end in the private Paint, which reads the
 * particles in place and works out each one's corners, size and colour from its age.
 */
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Rendering;

public sealed partial class ParticleSystem
{
    /// <summary>Factors, evenly spaced from a particle's birth to its end.</summary>
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>Factors, evenly spaced from a particle's birth to its end.</summary>
    public float[] AlphaOverLife { get; set; } = [1, 1, 1, 0];

    /// <summary>Whether a canvas paints the particles, in pixels, and cameras leave them out.</summary>
    [Transient]
    public bool IsOnCanvas { get; set; }

    /// <summary>Paints the particles on the logical screen.</summary>
    public void Paint(Painter painter, float opacity)
    {
        // The painter is shared with whatever is painted next, so its state is put back at the
        // end.
        var (transform, additive) = (painter.Transform, painter.Additive);
        painter.Transform = Matrix3x2.Identity;
        painter.Additive = Material.Additive;
        Paint(painter, Vector3.UnitX, Vector3.UnitY, ShownColor * new Color(1, 1, 1, opacity), flatten: true);
        (painter.Transform, painter.Additive) = (transform, additive);
    }

    internal override void Enlist(CameraPass pass)
    {
        if (_particles.Count > 0 && !IsOnCanvas)
            base.Enlist(pass);
    }

    internal override void Draw(CameraPass pass)
    {
        // The identity is right even for a system in its own space, because Paint moves the
        // centres into the world itself.
        pass.Painter.PlaceInWorld(Matrix4x4.Identity, pass.PixelsPerUnitAt(Transform.Position));
        Paint(pass.Painter, pass.Right, pass.Up, ShownColor, flatten: false);
    }

    private void Paint(Painter painter, Vector3 right, Vector3 up, Color tint, bool flatten)
    {
        var art = ShownTexture ?? Disc.Shared;
        var toWorld = WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        // Particles in the world keep their size whatever the object's scale. Otherwise the scale
        // along y counts for both width and height.
        float scale = toWorld.Y.Length();
        // One style serves all the quads, chosen for the largest size at birth; SizeOverLife is
        // not counted.
        var style = painter.StyleFor(art, Size.Max * scale / art.Width);
        foreach (ref var particle in Particles)
        {
            float life = particle.Age / particle.Lifetime;
            float half = particle.Size * Sample(SizeOverLife, life) * scale / 2;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            // These are half edges. Size is the width and the art sets the height, so 64 by 32 art
            // at size 1 is 1 by 0.5.
            Vector3 x = (right * cos + up * sin) * half, y = (up * cos - right * sin) * half * art.Height / art.Width;
            var centre = Vector3.Transform(particle.Position, toWorld) * new Vector3(1, 1, flatten ? 0 : 1);
            var color = tint * particle.Color * new Color(1, 1, 1, Sample(AlphaOverLife, life));
            uint packed = FlatVertex.Pack(color, Material.Additive);
            painter.Quad(style,
            [
                painter.Vertex(centre - x - y, Vector2.Zero, packed),
                painter.Vertex(centre + x - y, Vector2.UnitX, packed),
                painter.Vertex(centre + x + y, Vector2.One, packed),
                painter.Vertex(centre - x + y, Vector2.UnitY, packed),
            ]);
        }
    }

    private static float Sample(float[] factors, float life)
    {
        // An empty list means no change over life.
        if (factors.Length == 0)
            return 1;
        // With factors 1, 1, 1, 0 a life of 0.9 gives place 2.7, between the last two, and so 0.3.
        // At life 1 both indices are the last one, so nothing past the end is read.
        float place = Math.Clamp(life, 0, 1) * (factors.Length - 1);
        return float.Lerp(factors[(int)place], factors[(int)MathF.Ceiling(place)], place % 1);
    }
}
