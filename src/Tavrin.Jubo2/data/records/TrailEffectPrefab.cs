namespace Tavrin.Jubo2.Data;

/// <summary>The template of a trail that the cat leaves in flight.</summary>
public struct TrailEffectPrefab()
{
    public Template prefab = null!;
}
