/*
 * Holds the clock's scale in two places: Clock.Scale is what the game runs at, and _timeScale is
 * the scale last asked for. Pausing zeroes only the first, so TimeScale still reads the running
 * value during a pause, and resume puts the clock back from the saved copy.
 */
namespace Tavrin.Jubo2;

/// <summary>Pauses and resumes the game's clock, and tells the current scene.</summary>
public sealed class TimeManager : Component
{
    private const float SHORTEST_TRANSITION = 0.0005f;

    private State _state;
    private float _timeScale = 1;
    private float _oldTimeScale;
    private State _oldState;

    public enum State
    {
        Idle,
        Paused,
        Transition,
    }

    public float TimeScale => _timeScale;
    public bool Paused => _state == State.Paused;

    public void pause()
    {
        if (Paused)
            return;

        _oldTimeScale = _timeScale;
        // Saved so that a pause in the middle of an easing resumes as Transition, not as Idle.
        _oldState = _state;
        Clock.Scale = 0;
        _state = State.Paused;
        Jubo.Bus.trigger(LevelEvents.GamePaused, this);
    }

    public void resume()
    {
        if (!Paused)
            return;

        Clock.Scale = _oldTimeScale;
        _state = _oldState;
        Jubo.Bus.trigger(LevelEvents.GameResumed, this);
    }

    /// <summary>Eases the time scale to a new value over some unscaled seconds.</summary>
    public void transit(float newTimeScale, float duration)
    {
        // Two easings at once would both write Clock.Scale each frame, so the earlier one has to
        // end first.
        StopAllRoutines();
        if (duration > SHORTEST_TRANSITION)
        {
            StartRoutine(_transit(newTimeScale, duration));
            return;
        }

        Clock.Scale = _timeScale = newTimeScale;
        _state = State.Idle;
    }

    protected override void OnCreate() => _timeScale = Clock.Scale;

    private IEnumerator<Wait> _transit(float newTimeScale, float duration)
    {
        _state = State.Transition;
        float from = _timeScale;
        for (float t = 0; t < 1;)
        {
            yield return Wait.Frame;
            // Skipping the step leaves t where it was and keeps the pause's zero scale from being
            // overwritten.
            if (Paused)
                continue;

            // Unscaled time lets an easing that starts from scale 0 move at all. With a duration
            // of 0.5 and frames of 0.125 seconds, t grows by 0.25 and the loop ends after four
            // steps.
            t += Clock.UnscaledDelta / duration;
            Clock.Scale = _timeScale = Maths.Lerp(from, newTimeScale, t);
        }
    }
}
