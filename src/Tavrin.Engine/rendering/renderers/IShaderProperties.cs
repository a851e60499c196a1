namespace Tavrin.Engine.Rendering;

/// <summary>The values that a material gives the shader and that a renderer can override.</summary>
public interface IShaderProperties
{
    Texture? Texture { get; set; }

    /// <summary>What a mesh's texture fades to as the blend ratio goes from 0 to 1.</summary>
    Texture? BlendTexture { get; set; }

    float? BlendRatio { get; set; }

    float? Alpha { get; set; }

    Color? Color { get; set; }

    /// <summary>The colour in which a mesh shows through whatever hides it.</summary>
    Color? OccludeColor { get; set; }
}
