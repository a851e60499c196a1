/*
 * Remembers any entry into the bottom region and completes on LevelCleared if there was none.
 */
namespace Tavrin.Jubo2;

/// <summary>Clear the level without entering its bottom region.</summary>
public sealed class NoTouchBottomStar : IStarTracker
{
    private bool _entered;

    public override string getDescription(int data) => "Do not touch the bottom platform";

    public override void start()
    {
        // The |= makes the entry stick: later regions cannot clear it, and only a rewind to a
        // state saved before it does.
        _listen(LevelEvents.EnteredRegion, msg => _entered |= msg.sender is RegionTrigger { type: RegionType.Bottom });
        _listen(LevelEvents.LevelCleared, _ => _completeIf(!_entered));
    }

    public override void saveRewindState(int id) => Stored.setFlag(RegKeys.SavedTouchedBottomFlags, _entered);

    public override void rewindSavedState(int id) => _entered = Stored.getFlag(RegKeys.SavedTouchedBottomFlags);
}
