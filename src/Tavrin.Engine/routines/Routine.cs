namespace Tavrin.Engine;

/// <summary>Behaviour spread over frames: an iterator that yields a <see cref="Wait"/> between its steps.</summary>
public sealed class Routine : IAwaited
{
    // Durations are single-precision, so 0.3 s is a hair more than 18 frames.
    private const double Slack = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitingSince;
    private double _dueAt;

    internal Routine(Component host, IEnumerator<Wait> steps) => (Host, _steps) = (host, steps);

    public bool IsDone { get; private set; }

    internal Component Host { get; }

    /// <summary>A routine that stops itself still finishes its current step.</summary>
    public void Stop() => IsDone = true;

    internal bool IsDue(FrameClock clock, bool afterPhysics)
    {
        if (IsDone || _wait.ForPhysics != afterPhysics)
            return false;

        return afterPhysics
            || (clock.Frame > _waitingSince && clock.Elapsed >= _dueAt - Slack && _wait.Awaited?.IsDone != false);
    }

    internal void Resume(FrameClock clock)
    {
        try
        {
            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                _waitingSince = clock.Frame;
                _dueAt = clock.Elapsed + _wait.Duration;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
