namespace Tavrin.Jubo2;

/// <summary>Turns a platform to ice for a while, starting a second after the breath reached it.</summary>
public sealed class DeepFrozenPlatform : PlatformEffect
{
    public Material FrozenMaterial { get; set; } = null!;
    public Texture FrozenTexture { get; set; } = null!;

    protected override float Delay => 1;

    protected override (float Dynamic, float Static) Friction =>
        (ConstValues.DeepFrozenPlatformDynamicFriction, ConstValues.DeepFrozenPlatformStaticFriction);

    protected override (Material Material, Texture Texture) Look => (FrozenMaterial, FrozenTexture);

    protected override void _onBlendBegin() => _applyFreezingEffect();

    private void _applyFreezingEffect() => _puffOnEveryBlock(ConstValues.FreezingAirEffectPoolingTypeIdx);
}
