namespace Tavrin.Jubo2;

/// <summary>A goal that spans levels. It listens to a level's bus and says when it has been met.</summary>
public abstract class Achievement
{
    public bool disabled;
    public bool unlocked;
    public string iosId = "";
    public string androidId = "";
    public RewardHandlerBase? rewardHandler;
    public int rewardHandlerParam;

    private readonly Subscriptions _subscriptions = new();
    private bool _readyToUnlock;

    public event Action<Achievement>? OnReadyToUnlock;

    public virtual bool ReadyToUnlock => !unlocked && _readyToUnlock;

    public virtual void handleReward() => rewardHandler?.process(rewardHandlerParam);

    public abstract void startTracking();

    public virtual void stopTracking() => _subscriptions.clear();

    /// <summary>Handles a message of the current scene until tracking stops.</summary>
    protected void _listen(int msgId, EventNoResultHandler handler) => _subscriptions.add(msgId, handler);

    /// <summary>Makes the goal met by the first message of an id that passes a test.</summary>
    protected void _readyWhen(int msgId, Func<Message, bool> isMet) => _listen(msgId, msg =>
    {
        if (isMet(msg))
            _markReadyToUnlock();
    });

    protected void _markReadyToUnlock()
    {
        _readyToUnlock = true;
        OnReadyToUnlock?.Invoke(this);
    }
}
