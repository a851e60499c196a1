namespace Tavrin.Jubo2.Data;

/// <summary>A level's worth of star goals.</summary>
public struct StarSet()
{
    public int idx;
    public StarCondition[] stars = [];
    public string description = "";
}
