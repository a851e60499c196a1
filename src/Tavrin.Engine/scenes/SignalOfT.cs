namespace Tavrin.Engine;

/// <summary>A signal that carries a value. A bound method may take the value or leave it.</summary>
public sealed class Signal<T> : Signal
{
    private Action<T>? _valueListeners;

    private protected override Type ValueType => typeof(T);

    public void Add(Action<T> listener) => _valueListeners += listener;

    public void Remove(Action<T> listener) => _valueListeners -= listener;

    public void Invoke(T value)
    {
        base.Invoke(IsBound ? value : null);
        _valueListeners?.Invoke(value);
    }
}
