/*
 * Goos each platform it touches through GooedPlatform.on, which reuses an effect already there;
 * the material and texture given here count only for a new one.
 */
namespace Tavrin.Jubo2;

/// <summary>The goo bird's breath.</summary>
public sealed class SandBreath : Breath
{
    public float roughDuration = 3;
    public Material roughMaterial = null!;
    public Texture roughTexture = null!;

    protected override void _touch(SceneObject platform) => _applyRoughSurfacePlatform(platform);

    private void _applyRoughSurfacePlatform(SceneObject obj) =>
        GooedPlatform.on(obj, roughMaterial, roughTexture).apply(roughDuration);
}
