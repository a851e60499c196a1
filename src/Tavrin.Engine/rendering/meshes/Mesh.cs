using Tavrin.Engine.Content;

namespace Tavrin.Engine.Rendering;

/// <summary>
/// The recipe for a shape, and for further parts that are merged with it. Triangles are made when it is first drawn,
/// and only as finely as its size on screen calls for.
/// </summary>
[AssetFolder("meshes")]
public sealed class Mesh : Asset
{
    public const int DetailLevels = 5;

    // Sides of a circle at each level of detail.
    internal static readonly int[] Sides = [10, 14, 20, 28, 48];

    // How far, in pixels, the sides of a circle as large as the mesh may stray inside it: less than the ink covers.
    private const float Stray = 0.8f;

    // The largest radius on screen for each level.
    private static readonly float[] Widest = [.. Sides.Select(sides => Stray / (1 - MathF.Cos(MathF.PI / sides)))];

    private readonly MeshGeometry?[] _geometry = new MeshGeometry?[DetailLevels];
    private (Vector3 Min, Vector3 Max)? _bounds;

    public Shape Shape { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public float Radius { get; set; } = 0.04f;

    /// <summary>The width of a cone's or tube's far end, as a share of the near end's.</summary>
    public float? Taper { get; set; }

    /// <summary>SVG path data in world units, with y up.</summary>
    public string? Path { get; set; }

    public Vector3[] Points { get; set; } = [];

    /// <summary>What a decal lies on.</summary>
    public Mesh? On { get; set; }

    public Vector3 At { get; set; }

    /// <summary>Euler angles.</summary>
    public Vector3 Rotation { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Adds a mirror image across x = 0, for pairs of ears, wings and feet.</summary>
    public bool Mirror { get; set; }

    public Color Color { get; set; } = Color.White;

    public Mapping Mapping { get; set; }

    /// <summary>The part of the texture that is used: left, top, width and height as fractions.</summary>
    public Vector4 Uv { get; set; } = new(0, 0, 1, 1);

    /// <summary>Another part for the side that faces +z.</summary>
    public Vector4? BackUv { get; set; }

    /// <summary>Another part for a box's top.</summary>
    public Vector4? TopUv { get; set; }

    /// <summary>Another part for a box's bottom.</summary>
    public Vector4? BottomUv { get; set; }

    /// <summary>Another part for a box's left and right.</summary>
    public Vector4? SideUv { get; set; }

    public Mesh[] Parts { get; set; } = [];

    /// <summary>A sheet has no inside, hence no outline, and shows what is behind its texture's clear parts.</summary>
    internal bool IsSheet =>
        Shape is Shape.Quad or Shape.Decal || (Shape == Shape.Group && Parts is [{ IsSheet: true }, ..]);

    /// <summary>The box around the mesh, at any level of detail.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => _bounds ??= MeshBounds.Of(this);

    public MeshGeometry Geometry(int detail) => _geometry[detail] ??= MeshBuilder.Build(this, Sides[detail]);

    /// <summary>The level at which a mesh of this radius on screen shows no corners.</summary>
    internal static int DetailFor(float pixels)
    {
        int detail = 0;
        while (detail < DetailLevels - 1 && pixels > Widest[detail])
            detail++;
        return detail;
    }
}
