namespace Tavrin.Engine.Rendering;

/// <summary>Shader properties for a single renderer. Those that are set hold over its material's.</summary>
public sealed class PropertyBlock : IShaderProperties
{
    public Texture? Texture { get; set; }

    public Texture? BlendTexture { get; set; }

    public float? BlendRatio { get; set; }

    public float? Alpha { get; set; }

    public Color? Color { get; set; }

    public Color? OccludeColor { get; set; }

    internal void CopyFrom(PropertyBlock other)
    {
        (Texture, BlendTexture, BlendRatio) = (other.Texture, other.BlendTexture, other.BlendRatio);
        (Alpha, Color, OccludeColor) = (other.Alpha, other.Color, other.OccludeColor);
    }
}
