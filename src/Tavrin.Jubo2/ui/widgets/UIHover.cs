/*
 * Takes the height at the first frame as the centre and moves the target between two bounds round
 * it, turning at each.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Bobs a rectangle up and down at a constant speed.</summary>
public class UIHover : Component
{
    public UiRect targetTr = null!;
    public float amplitudeRatio = 0.2f;

    /// <summary>Seconds from the resting height to either bound.</summary>
    public float interval = 0.5f;

    private float _rate;
    private float _coeff = 1;
    private float _maxY;
    private float _minY;

    protected override void OnFirstFrame()
    {
        float amplitude = MathF.Abs(amplitudeRatio * targetTr.Height);
        _maxY = targetTr.AnchoredPosition.Y + amplitude;
        _minY = targetTr.AnchoredPosition.Y - amplitude;
        // A height of 100 with a ratio of 0.2 gives 20 units each way; over 0.5 seconds that is 40
        // units a second.
        _rate = amplitude / interval;
    }

    protected override void OnFrame()
    {
        float y = targetTr.AnchoredPosition.Y + _rate * _coeff * Clock.Delta;
        if (y > _maxY)
            _coeff = -1;
        else if (y < _minY)
            _coeff = 1;
        // Cuts off the overshoot of a long frame, so that the position stays within the bounds.
        targetTr.AnchoredPosition = targetTr.AnchoredPosition with { Y = Math.Clamp(y, _minY, _maxY) };
    }
}
