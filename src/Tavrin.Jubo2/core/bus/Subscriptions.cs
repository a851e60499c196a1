namespace Tavrin.Jubo2;

/// <summary>Handlers that something registers on the current scene's bus and later takes off all at once.</summary>
public sealed class Subscriptions
{
    private readonly List<(EventManager Bus, int MsgId, EventNoResultHandler Handler)> _entries = [];

    public void add(int msgId, EventNoResultHandler handler)
    {
        var bus = Jubo.Bus;
        bus.registerNoResult(msgId, handler);
        _entries.Add((bus, msgId, handler));
    }

    public void clear()
    {
        foreach (var (bus, msgId, handler) in _entries)
            bus.unregisterNoResult(msgId, handler);
        _entries.Clear();
    }
}
