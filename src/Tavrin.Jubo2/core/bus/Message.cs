namespace Tavrin.Jubo2;

/// <summary>What travels on the bus: borrowed from its pool, or made once and kept by a frequent sender.</summary>
public sealed class Message(int msgId)
{
    public int id = msgId;
    public object? sender;
    public MsgData data;
    public bool inUse;

    public Message() : this(-1)
    {
    }

    public void resetData() => data = default;
}
