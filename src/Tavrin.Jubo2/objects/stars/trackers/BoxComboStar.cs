/*
 * Counts the boxes entered since the cat last stopped. With a target of 3, two boxes in one shot
 * and one in the next do not complete it.
 */
namespace Tavrin.Jubo2;

/// <summary>Enter a number of boxes with one shot.</summary>
public sealed class BoxComboStar : TargetStarTracker
{
    private int _count;

    public override int Current => _count;

    public override void setDescription(StarTrackerDesc desc)
    {
        base.setDescription(desc);
        _count = 0;
    }

    public override void start()
    {
        _listen(LevelEvents.CatEnteredBox, _ => _completeIf(++_count >= Target));
        _listen(LevelEvents.CatStopped, _ => _count = 0);
    }
}
