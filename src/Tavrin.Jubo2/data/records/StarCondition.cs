namespace Tavrin.Jubo2.Data;

/// <summary>One star goal: a tracker and its target.</summary>
public struct StarCondition
{
    public int trackerIdx;
    public int intData;
}
