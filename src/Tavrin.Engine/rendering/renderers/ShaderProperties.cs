/*
 * Maps shader names to the properties of a material or property block. The value's type picks the
 * overload, so _Color with a float throws.
 */
namespace Tavrin.Engine.Rendering;

/// <summary>Sets a property by the name that it has in the shader.</summary>
public static class ShaderProperties
{
    /// <summary>
    /// Null unsets the texture, so a PropertyBlock lets the renderer's or material's show again.
    /// </summary>
    public static void Set(this IShaderProperties target, string property, Texture? value) => _ = property switch
    {
        "_MainTex" => target.Texture = value,
        "_BlendTex" => target.BlendTexture = value,
        _ => throw Unknown(property),
    };

    /// <summary>
    /// The ratio is stored as given; Renderer clamps it to between 0 and 1 on reading.
    /// </summary>
    public static void Set(this IShaderProperties target, string property, float value) => _ = property switch
    {
        "_BlendRatio" => target.BlendRatio = value,
        "_Alpha" => target.Alpha = value,
        _ => throw Unknown(property),
    };

    public static void Set(this IShaderProperties target, string property, Color value) => _ = property switch
    {
        "_Color" => target.Color = value,
        "_OccludeColor" => target.OccludeColor = value,
        _ => throw Unknown(property),
    };

    private static ArgumentException Unknown(string property) =>
        new($"The shader has no property {property} of this type.", nameof(property));
}
