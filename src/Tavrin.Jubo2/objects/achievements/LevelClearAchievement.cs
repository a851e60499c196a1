namespace Tavrin.Jubo2;

/// <summary>Clear a level.</summary>
public sealed class LevelClearAchievement : Achievement
{
    /// <summary>The level's record index, or -1 for any level.</summary>
    public int targetLevelIdx = -1;

    public override void startTracking() => _readyWhen(LevelEvents.LevelCleared, _isTarget);

    private bool _isTarget(Message msg) =>
        targetLevelIdx == -1 || (msg.sender as LevelControl)?.LevelRecordIndex == targetLevelIdx;
}
