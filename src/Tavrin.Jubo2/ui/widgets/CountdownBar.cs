namespace Tavrin.Jubo2.UI;

/// <summary>A bar that empties over a time. It stops before it reports, so a handler may start it again.</summary>
public class CountdownBar : Component
{
    public Image fillImg = null!;

    private float _ticks;
    private float _rate;

    public delegate void TimerExpiredHandler();

    public event TimerExpiredHandler? OnTimerExpired;

    public void start(float timer)
    {
        fillImg.Fill = _ticks = 1;
        _rate = 1 / MathF.Max(timer, ConstValues.PseudoEpsilon);
        Enabled = true;
    }

    public void stop() => Enabled = false;

    protected override void OnCreate() => stop();

    protected override void OnFrame()
    {
        fillImg.Fill = _ticks = Maths.Clamp01(_ticks - Clock.Delta * _rate);
        if (_ticks > 0)
            return;

        stop();
        OnTimerExpired?.Invoke();
    }
}
