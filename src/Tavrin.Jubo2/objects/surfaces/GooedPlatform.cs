namespace Tavrin.Jubo2;

/// <summary>Makes a platform sticky for a while, with a puddle of goo on each block.</summary>
public sealed class GooedPlatform : PlatformEffect
{
    private IPoolable[] _gooedEffects = [];

    public Material GooedMaterial { get; set; } = null!;
    public Texture GooedTexture { get; set; } = null!;

    protected override (float Dynamic, float Static) Friction =>
        (ConstValues.GooedPlatformDynamicFriction, ConstValues.GooedPlatformStaticFriction);

    protected override (Material Material, Texture Texture) Look => (GooedMaterial, GooedTexture);

    /// <summary>The effect that a platform already has, or a new one with the given look.</summary>
    public static GooedPlatform on(SceneObject platform, Material material, Texture texture) =>
        platform.Get<GooedPlatform>() ?? platform.Add(new GooedPlatform { GooedMaterial = material, GooedTexture = texture });

    protected override void _onBlendBegin() => _applyGooedParticle();

    protected override void _onBlendEnd() => _applyGooedEffect();

    protected override void _onCleared() => _clearGooedEffect();

    private void _applyGooedParticle() => _puffOnEveryBlock(ConstValues.RoughAirEffectPoolingTypeIdx);

    private void _applyGooedEffect()
    {
        _clearGooedEffect();
        _gooedEffects = new IPoolable[Blocks.Length];
        Jubo.Instance.ObjectPools.fetch(ConstValues.RoughSurfaceEffectPoolingTypeIdx, Blocks.Length, ref _gooedEffects);
        for (int i = 0; i < Blocks.Length; i++)
            (_gooedEffects[i] as RoughSurfaceEffect)?.attachTo(Blocks[i]);
    }

    private void _clearGooedEffect()
    {
        // A missing pool leaves the slots empty.
        foreach (var overlay in _gooedEffects.OfType<IPoolable>())
            Jubo.Instance.ObjectPools.pushBack(overlay.PoolTypeIndex, overlay);
        _gooedEffects = [];
    }
}
