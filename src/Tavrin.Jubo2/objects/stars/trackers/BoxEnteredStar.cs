/*
 * Counts box entries against the total that start asks for over the bus, and completes once the
 * count reaches it.
 */
namespace Tavrin.Jubo2;

/// <summary>Enter every box of the level.</summary>
public sealed class BoxEnteredStar : LocalizedStarTracker
{
    private int _count;
    private int _totalBoxes;

    public override int Current => _count;
    public override int Target => _totalBoxes;

    public override void setDescription(StarTrackerDesc desc)
    {
        base.setDescription(desc);
        _count = 0;
    }

    public override void start()
    {
        _totalBoxes = Jubo.Bus.query(GeneralQueries.TotalBoxCount, this).iv;
        _listen(LevelEvents.CatEnteredBox, _ => _completeIf(++_count >= _totalBoxes));
    }

    /// <summary>
    /// Only the count is stored, as the total is set in start alone. After a rewind, boxes entered
    /// since the save must be entered again.
    /// </summary>
    public override void saveRewindState(int id) => Stored.setInt(RegKeys.SavedBoxEntered, _count);

    public override void rewindSavedState(int id) => _count = Stored.getInt(RegKeys.SavedBoxEntered);
}
