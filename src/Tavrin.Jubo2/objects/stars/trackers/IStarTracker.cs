namespace Tavrin.Jubo2;

/// <summary>Watches a level for a star goal other than fruit. No shipped level has such a goal.</summary>
public abstract class IStarTracker : Component, IRewindState
{
    private readonly Subscriptions _subscriptions = new();
    private int _levelIdx;
    private int _trackerIdx;

    public StarManager? Host { get; set; }
    public int Index { get; set; }
    public string Id => RegKeys.format(RegKeys.StarIdTemplate, _levelIdx, _trackerIdx);

    public virtual int Current => 0;
    public virtual int Target => 1;
    public virtual string ProgressText => getDescription(Target);

    public virtual void setDescription(StarTrackerDesc desc) =>
        (_levelIdx, _trackerIdx) = (desc.levelIdx, desc.trackerIdx);

    public abstract void start();

    public virtual void stop() => _subscriptions.clear();

    public abstract string getDescription(int data);

    public virtual void saveRewindState(int id)
    {
    }

    public virtual void rewindSavedState(int id)
    {
    }

    /// <summary>Handles a message of the current scene until the tracker stops.</summary>
    protected void _listen(int msgId, EventNoResultHandler handler) => _subscriptions.add(msgId, handler);

    protected void _completeIf(bool goalMet)
    {
        if (goalMet)
            Host?.onStarCompletion(this);
    }
}
