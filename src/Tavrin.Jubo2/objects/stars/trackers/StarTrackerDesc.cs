namespace Tavrin.Jubo2;

/// <summary>Which level and goal a tracker stands for, and the number it has to reach.</summary>
public struct StarTrackerDesc
{
    public int levelIdx;
    public int trackerIdx;
    public int target;
}
