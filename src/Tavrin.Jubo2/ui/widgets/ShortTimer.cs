/*
 * Counts only while enabled: start resets the count and enables the component, and OnFrame adds
 * frame time until the time is up.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Counts up to a time, optionally showing its progress as a fill.</summary>
public class ShortTimer : Component
{
    public Image? fillImg;
    public bool inversedVisual;

    private float _timer;
    private float _invTimer;
    private float _current;

    public delegate void ExpiredEventDelegate();

    public event ExpiredEventDelegate? OnExpired;

    public void start(float timer)
    {
        _timer = timer;
        _current = 0;
        // A time at or near zero has no usable inverse, so 1 stands in and the division by zero is
        // avoided.
        _invTimer = timer > ConstValues.PseudoEpsilon ? 1 / timer : 1;
        _showProgress(0);
        Enabled = true;
    }

    public void stop() => Enabled = false;

    protected override void OnCreate() => stop();

    protected override void OnFrame()
    {
        _current += Clock.Delta;
        _showProgress(Maths.Clamp01(_current * _invTimer));
        if (_current < _timer)
            return;

        OnExpired?.Invoke();
        stop();
    }

    /// <summary>
    /// With inversedVisual the fill empties instead: a quarter of the way through it shows 0.75,
    /// not 0.25.
    /// </summary>
    private void _showProgress(float progress) => fillImg?.Fill = inversedVisual ? 1 - progress : progress;
}
