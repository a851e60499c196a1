/*
 * Counts box entries and sets the count back to 0 whenever the cat stops, falls or is crushed.
 */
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
        // Subscribed ahead of the reset for the same message, as the test needs the count before
        // it is zeroed.
        _readyWhen(LevelEvents.CatStopped, _ => _count >= targetCount);
        _listen(LevelEvents.CatStopped, _onShotEnded);
        _listen(LevelEvents.CatFallenBelowBegin, _onShotEnded);
        _listen(LevelEvents.CatCrushed, _onShotEnded);
    }

    private void _onShotEnded(Message msg) => _count = 0;
}
