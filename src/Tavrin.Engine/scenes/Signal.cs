using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>An event that content can bind to public methods of components, and that survives being copied.</summary>
public class Signal
{
    private protected MethodCall[] Calls { get; private set; } = [];

    private Action? _listeners;

    public bool IsBound => Calls.Length > 0;

    /// <summary>The names of the methods that content has bound.</summary>
    public IEnumerable<string> MethodNames => Calls.Select(call => call.Method.Name);

    /// <summary>What a bound method may take in place of a written argument.</summary>
    private protected virtual Type? ValueType => null;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    /// <summary>Drops the bound methods and the listeners that take no value.</summary>
    public void Clear() => (Calls, _listeners) = ([], null);

    public void Invoke() => Invoke(null);

    internal void Bind(ContentNode node, ContentReader reader) =>
        Calls = [.. node.OneOrMany.Select(item => MethodCall.Read(item, reader, ValueType))];

    /// <summary>Listeners added by code belong to the original alone.</summary>
    internal Signal Copy(Func<object?, object?> remap)
    {
        var copy = (Signal)Activator.CreateInstance(GetType())!;
        copy.Calls = Array.ConvertAll(Calls, call => call.Remap(remap));
        return copy;
    }

    private protected void Invoke(object? value)
    {
        foreach (var call in Calls)
            call.Invoke(value);
        _listeners?.Invoke();
    }
}
