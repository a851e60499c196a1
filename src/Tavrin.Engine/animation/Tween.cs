namespace Tavrin.Engine.Animation;

/// <summary>One running change of a transform. Set its options in the frame that starts it.</summary>
public sealed class Tween : IAwaited
{
    private readonly float _duration;
    private readonly Ease _ease;
    private readonly Action<float> _apply;
    private float _time;

    internal Tween(Transform target, string channel, float duration, Ease ease, Action<float> apply) =>
        (Target, Channel, _duration, _ease, _apply) = (target, channel, duration, ease, apply);

    public float Delay { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Not called when the tween is replaced or stopped, or its target destroyed.</summary>
    public Action? Completed { get; set; }

    public bool IsDone { get; private set; }

    internal Transform Target { get; }
    internal string Channel { get; }

    public void Stop() => IsDone = true;

    internal void Advance(FrameClock clock)
    {
        IsDone |= Target.IsDestroyed;
        _time += Unscaled ? clock.UnscaledDelta : clock.Delta;
        if (IsDone || _time < Delay)
            return;

        IsDone = _time - Delay >= _duration - 1e-5f;
        _apply(IsDone ? 1f : _ease.Apply((_time - Delay) / _duration));
        if (IsDone)
            Completed?.Invoke();
    }
}
