/*
 * Takes the box count once as tracking starts, counts slings from there, and compares both at the
 * clear. Both limits are inclusive: by default 3 boxes and 1 sling pass.
 */
namespace Tavrin.Jubo2;

/// <summary>Clear a level of many boxes with few shots.</summary>
public sealed class FastLevelClearAchievement : Achievement
{
    public int minBoxCount = 3;
    public int maxPounceCount = 1;

    private int _boxCount;
    private int _pounceCount;

    public override void startTracking()
    {
        _pounceCount = 0;
        _boxCount = Jubo.Bus.query(GeneralQueries.TotalBoxCount).iv;
        _listen(GameCommand.SlingCat, _ => _pounceCount++);
        _readyWhen(LevelEvents.LevelCleared, _ => _boxCount >= minBoxCount && _pounceCount <= maxPounceCount);
    }
}
