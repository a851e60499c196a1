namespace Tavrin.Jubo2;

/// <summary>Enter several boxes with one shot, and come to rest safely.</summary>
public sealed class BoxComboAchievement : Achievement
{
    public int targetCount;

    private int _count;

    public override void startTracking()
    {
        _count = 0;
        _listen(LevelEvents.CatEnteredBox, _ => _count++);
        _readyWhen(LevelEvents.CatStopped, _ => _count >= targetCount);
        foreach (int shotEnd in (int[])[LevelEvents.CatStopped, LevelEvents.CatFallenBelowBegin, LevelEvents.CatCrushed])
            _listen(shotEnd, _ => _count = 0);
    }
}
