namespace Tavrin.Jubo2;

/// <summary>
/// Handler chains by message id. A change replaces the chain, so a send that is under way keeps the one it began with.
/// </summary>
internal sealed class HandlerTable<THandler> where THandler : Delegate
{
    private readonly Dictionary<int, THandler[]> _chains = [];

    public THandler[] this[int msgId] => _chains.TryGetValue(msgId, out var chain) ? chain : [];

    public void add(int msgId, THandler? handler)
    {
        if (handler is not null)
            _chains[msgId] = [.. this[msgId], handler];
    }

    public void remove(int msgId, THandler? handler)
    {
        var chain = this[msgId];
        int last = Array.LastIndexOf(chain, handler);
        if (last < 0)
            return;

        if (chain.Length == 1)
            _chains.Remove(msgId);
        else
            _chains[msgId] = [.. chain[..last], .. chain[(last + 1)..]];
    }
}
