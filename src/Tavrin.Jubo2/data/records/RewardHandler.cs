namespace Tavrin.Jubo2.Data;

/// <summary>The template of a component that hands out a reward.</summary>
public struct RewardHandler()
{
    public Template handlerPrefab = null!;
}
