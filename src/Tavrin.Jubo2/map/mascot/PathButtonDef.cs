namespace Tavrin.Jubo2;

/// <summary>A mascot beside the path and the place, in the play order, of the level that wakes it.</summary>
public sealed class PathButtonDef
{
    public MasterPanButton button = null!;
    public int unlockingLevelSetIdx;
}
