/*
 * Sorts a mesh into the camera pass's solid or blended queue, then describes it to the pass as one
 * MeshDraw. Enlist measures the mesh in the world and leaves its centre, radius and scale in
 * fields. Draw reads these, so it must follow Enlist for the same pass, and it relies on Enlist
 * having turned away a missing mesh.
 */
namespace Tavrin.Engine.Rendering;

/// <summary>Draws a mesh in two tones with an ink outline.</summary>
public sealed class MeshRenderer : Renderer
{
    // Ink is so wide in the world, but stays a line from afar and does not swamp a close-up.
    private const float InkWidth = 0.03f;
    private const float ThinnestInkPixels = 1.9f;
    private const float WidestInkPixels = 5;

    private Vector3 _centre;
    private float _radius;
    private float _scale;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Reads Mesh without a null check, so ask only after Enlist has ruled out null.
    /// </summary>
    private bool IsBlended => Mesh!.IsSheet || ShownColor.A < 1 || OccludeColor.A > 0
        || Material.Additive || Material.Queue is not null;

    internal override void Enlist(CameraPass pass)
    {
        if (Mesh is null || ShownColor.A <= 0)
            return;

        var (matrix, (min, max)) = (Transform.LocalToWorld, Mesh.Bounds);
        var axes = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        _centre = Vector3.Transform((min + max) / 2, matrix);
        // Half the scaled box's diagonal, so the sphere holds the box however it is turned: 2 by 2
        // by 2 gives about 1.73.
        _radius = ((max - min) * axes).Length() / 2;
        _scale = MathF.Max(axes.X, MathF.Max(axes.Y, axes.Z));
        // A mesh with an axis scaled to 0 is skipped. The margin allows for the outline's usual
        // width.
        if (axes.X * axes.Y * axes.Z == 0 || !pass.Sees(_centre, _radius + InkWidth))
            return;

        if (IsBlended)
            pass.AddBlended(this, _centre, Mesh.Shape == Shape.Decal ? Material.DecalQueue : Material.BlendedQueue);
        else
            pass.AddSolid(this, _centre);
    }

    internal override void Draw(CameraPass pass)
    {
        float pixelsPerUnit = pass.PixelsPerUnitAt(_centre), pixels = _radius * pixelsPerUnit;
        var geometry = Mesh!.Geometry(Mesh.DetailFor(pixels));

        // Something that shrinks away must not end as a blot of ink.
        float ink = Math.Clamp(InkWidth * pixelsPerUnit, ThinnestInkPixels, WidestInkPixels) * Material.Outline;
        // With Outline at 1 and 20 pixels per unit, ink of 0.6 pixels was raised to 1.9; a radius
        // of 5 pixels now cuts it to 1.
        ink = Mesh.IsSheet ? 0 : MathF.Min(ink, pixels / 5);
        pass.Add(new MeshDraw
        {
            Geometry = geometry,
            LocalToWorld = Transform.LocalToWorld,
            Color = ShownColor,
            OccludeColor = OccludeColor,
            Ink = Material.Ink * new Color(1, 1, 1, ShownColor.A),
            OutlineWidth = ink / pixelsPerUnit,
            OutlineLift = ink / pixelsPerUnit + Material.OutlineLift * _scale,
            Texture = ShownTexture,
            BlendTexture = BlendRatio > 0 ? BlendTexture : null,
            BlendRatio = BlendRatio,
            TextureSpan = geometry.UnitsPerTexture * _scale * pixelsPerUnit,
            IsLit = Material.Lit && Mesh.Shape != Shape.Quad,
            IsBlended = IsBlended,
            IsAdditive = Material.Additive,
            IsDoubleSided = Material.DoubleSided || Mesh.Shape == Shape.Quad,
            WritesDepth = !Mesh.IsSheet && !Material.Additive,
        });
    }
}
