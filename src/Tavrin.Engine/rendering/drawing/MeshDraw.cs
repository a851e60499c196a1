namespace Tavrin.Engine.Rendering;

/// <summary>A mesh with everything about its look settled.</summary>
public readonly record struct MeshDraw
{
    public required MeshGeometry Geometry { get; init; }

    public required Matrix4x4 LocalToWorld { get; init; }

    public Color Color { get; init; }

    public Color OccludeColor { get; init; }

    public Color Ink { get; init; }

    /// <summary>In world units.</summary>
    public float OutlineWidth { get; init; }

    public float OutlineLift { get; init; }

    public Texture? Texture { get; init; }

    public Texture? BlendTexture { get; init; }

    public float BlendRatio { get; init; }

    /// <summary>How many logical pixels a texture's whole side would cover on screen.</summary>
    public float TextureSpan { get; init; }

    public bool IsLit { get; init; }

    public bool IsBlended { get; init; }

    public bool IsAdditive { get; init; }

    public bool IsDoubleSided { get; init; }

    public bool WritesDepth { get; init; }
}
