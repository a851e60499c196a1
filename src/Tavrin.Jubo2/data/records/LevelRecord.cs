namespace Tavrin.Jubo2.Data;

/// <summary>A level. The database's manager hands it out with the player's progress filled in.</summary>
public struct LevelRecord
{
    public int idx;
    public int worldIdx;
    public bool disabled;
    public bool unlocked;
    public bool completed;
    public int sceneIdx;
    public int starSetIdx;
    public int totalStars;
    public int unlockedFlags;
    public int unlockedStars;
}
