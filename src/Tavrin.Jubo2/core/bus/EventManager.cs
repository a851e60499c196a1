namespace Tavrin.Jubo2;

public delegate void EventNoResultHandler(Message msg);

public delegate void EventWithResultHandler(Message msg, ref MsgData result);

/// <summary>
/// A scene's message bus. Sending runs the id's handlers at once, in the order they registered, and allocates nothing.
/// A handler that throws ends its chain and is logged; the sender goes on.
/// </summary>
public sealed class EventManager
{
    private readonly HandlerTable<EventNoResultHandler> _eventHandlers = new();
    private readonly HandlerTable<EventWithResultHandler> _queryHandlers = new();
    private readonly List<Message> _msgPool = [];
    private readonly Queue<Message> _fetchQueue = new();
    private int _step = 16;

    public void initialize(int capacity, int expandStep)
    {
        _allocate(capacity);
        _step = Math.Max(1, expandStep);
    }

    public void registerNoResult(int msgId, EventNoResultHandler? handler) => _eventHandlers.add(msgId, handler);

    public void registerWithResult(int msgId, EventWithResultHandler? handler) => _queryHandlers.add(msgId, handler);

    public void unregisterNoResult(int msgId, EventNoResultHandler? handler) => _eventHandlers.remove(msgId, handler);

    public void unregisterWithResult(int msgId, EventWithResultHandler? handler) =>
        _queryHandlers.remove(msgId, handler);

    public Message create(int msgId, object? sender)
    {
        if (_fetchQueue.Count == 0)
            _allocate(_step);

        var msg = _fetchQueue.Dequeue();
        msg.id = msgId;
        msg.sender = sender;
        msg.inUse = true;
        return msg;
    }

    /// <summary>Gives a pooled message back and clears the caller's reference to it.</summary>
    public void release(ref Message msg)
    {
        if (msg is { inUse: true })
        {
            msg.resetData();
            msg.inUse = false;
            _fetchQueue.Enqueue(msg);
        }

        msg = null!;
    }

    public void trigger(Message msg)
    {
        try
        {
            foreach (var handler in _eventHandlers[msg.id])
                handler(msg);
        }
        catch (Exception error)
        {
            _report("Exception at trigger(msg): ", error);
        }
    }

    public void trigger(Message msg, ref MsgData result)
    {
        try
        {
            foreach (var handler in _queryHandlers[msg.id])
                handler(msg, ref result);
        }
        catch (Exception error)
        {
            _report("Exception at trigger(msg, result): ", error);
        }
    }

    public void trigger(int msgId, object? sender) => send(msgId, sender);

    public void trigger(int msgId, object? sender, ref MsgData result)
    {
        var msg = create(msgId, sender);
        trigger(msg, ref result);
        release(ref msg);
    }

    /// <summary>Sends a one-shot message with a payload: <c>send(DialogClosed, this, iv: id, bv: true)</c>.</summary>
    public void send(
        int msgId, object? sender, int iv = 0, bool bv = false, object? ov1 = null, object? ov2 = null,
        float fv1 = 0, float fv2 = 0)
    {
        var msg = create(msgId, sender);
        msg.data = new MsgData { ov1 = ov1, ov2 = ov2, iv = iv, fv1 = fv1, fv2 = fv2, bv = bv };
        trigger(msg);
        release(ref msg);
    }

    /// <summary>Asks a query and returns its answer, which is all zero when nobody answers.</summary>
    public MsgData query(int msgId, object? sender = null, int iv = 0)
    {
        var result = default(MsgData);
        var msg = create(msgId, sender);
        msg.data.iv = iv;
        trigger(msg, ref result);
        release(ref msg);
        return result;
    }

    private void _allocate(int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            var msg = new Message();
            _msgPool.Add(msg);
            _fetchQueue.Enqueue(msg);
        }
    }

    private static void _report(string prefix, Exception error) => Log.Info(prefix + error.StackTrace, error);
}
