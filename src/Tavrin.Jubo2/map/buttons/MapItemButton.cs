namespace Tavrin.Jubo2.UI;

/// <summary>A button that stands between two levels and waits for the first of them.</summary>
public abstract class MapItemButton : MapViewButton
{
    public const int NoLevel = -1;

    public SceneObject lockObj = null!;
    public int dependentLevelIdx = NoLevel;

    protected bool _locked = true;

    public override bool IsReady => !_locked;

    protected LevelRecord DependentLevel => Worlds.getLevelByRecordIdx(dependentLevelIdx);

    protected bool DependentLevelReached => dependentLevelIdx == NoLevel || DependentLevel.unlocked;

    protected bool DependentLevelCompleted => dependentLevelIdx == NoLevel || DependentLevel.completed;

    protected string DependentLevelCondition =>
        Host?.getLevelButtonByRecordIdx(dependentLevelIdx) is { } level ? conditionFor(level.LevelNumber) : "";

    /// <summary>Once the item has been used, its level no longer has to send the player back to the map.</summary>
    protected void _setLoadNextLevelFlag()
    {
        if (dependentLevelIdx != NoLevel)
            LoadNextLevelFlags.setNextLevelFlag(Worlds.levelRecord2SetIdx(dependentLevelIdx));
    }
}
