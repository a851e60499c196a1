namespace Tavrin.Jubo2.Data;

/// <summary>The template of a mixer driver.</summary>
public struct MixerWrapperRecord()
{
    public Template prefab = null!;
}
