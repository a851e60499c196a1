namespace Tavrin.Jubo2.Data;

/// <summary>The template of an achievement's tracker, and its targets.</summary>
public struct AchievementCriteria
{
    public bool disabled;
    public Template? trackerPrefab;
    public int intData;
    public float floatData;
}
