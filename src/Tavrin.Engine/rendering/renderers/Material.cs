using Tavrin.Engine.Content;

namespace Tavrin.Engine.Rendering;

/// <summary>How a surface looks. One from content is shared, so change only a <see cref="Copy"/>.</summary>
[AssetFolder("materials")]
public sealed class Material : Asset, IShaderProperties
{
    internal const int DecalQueue = 2500;
    internal const int BlendedQueue = 3000;

    public static Material Default { get; } = new();

    public Texture? Texture { get; set; }

    public Texture? BlendTexture { get; set; }

    public float? BlendRatio { get; set; }

    public float? Alpha { get; set; }

    public Color? Color { get; set; }

    public Color? OccludeColor { get; set; }

    /// <summary>Whether a mesh has a lit and a shaded tone.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>The width of a mesh's ink outline, as a multiple of the usual.</summary>
    public float Outline { get; set; } = 1;

    /// <summary>
    /// Draws the outline as if it were this much nearer, so that it also shows over parts that touch the mesh.
    /// </summary>
    public float OutlineLift { get; set; }

    public Color Ink { get; set; } = new(69 / 255f, 42 / 255f, 58 / 255f);

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows the back of a surface too.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Makes the surface blended, and drawn after those of a lower queue. Most are in queue 3000.</summary>
    public int? Queue { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
