namespace Tavrin.Jubo2;

/// <summary>The freeze bird's breath.</summary>
public sealed class FreezingBreath : Breath
{
    public float frozenDuration = 3;
    public Material frozenMaterial = null!;
    public Texture frozenTexture = null!;

    protected override void _touch(SceneObject platform) => _applyDeepFrozenPlatform(platform);

    /// <summary>No breath in the shipped levels does this: they chill platforms only.</summary>
    internal void _applyDeepFrozenCat(SceneObject obj) =>
        (obj.Get<DeepFrozenCat>() ?? obj.Add<DeepFrozenCat>()).apply(frozenDuration);

    private void _applyDeepFrozenPlatform(SceneObject obj)
    {
        var ice = obj.Get<DeepFrozenPlatform>()
            ?? obj.Add(new DeepFrozenPlatform { FrozenMaterial = frozenMaterial, FrozenTexture = frozenTexture });
        ice.apply(frozenDuration);
    }
}
