/*
 * Works out the marker's two end points when created, then places the marker and the fill from one
 * fraction.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>A progress bar with a marker that travels along it.</summary>
public class ProgressDisplay : Component
{
    public UiRect indicatorTr = null!;
    public Image fillImg = null!;

    private Vector2 _indicatorFromPos;
    private Vector2 _indicatorToPos;

    public void updateProgress(float percent)
    {
        // percent is a fraction: 0.5 puts the marker halfway, and 1.2 is clamped to the far end.
        indicatorTr.AnchoredPosition = Vector2.Lerp(_indicatorFromPos, _indicatorToPos, Maths.Clamp01(percent));
        fillImg.Fill = percent;
    }

    protected override void OnCreate()
    {
        _indicatorFromPos = indicatorTr.AnchoredPosition with { X = 0 };
        _indicatorToPos = indicatorTr.AnchoredPosition with { X = this.UiRect().Width };
    }
}
