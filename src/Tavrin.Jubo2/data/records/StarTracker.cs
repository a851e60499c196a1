namespace Tavrin.Jubo2.Data;

/// <summary>The template of a tracker for a star goal.</summary>
public struct StarTracker
{
    public Template? hostObjPrefab;
    public int descriptionIdx;
}
