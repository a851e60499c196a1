/*
 * Adds up frame time and, whenever the interval is reached, moves the light one dot on and
 * recolours the ring.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>A busy indicator: one light dot runs round a ring of dark ones.</summary>
public class ProcessingAnim : Component
{
    public Image[] dots = [];
    public Color darkColor = Color.Black;
    public Color lightColor = Color.White;
    public float interval = 0.5f;

    private int _dotIdx;
    private float _ticks;

    protected override void OnFirstFrame() => _tintDots();

    protected override void OnFrame()
    {
        _ticks += Clock.Delta;
        if (_ticks < interval || dots.Length == 0)
            return;

        // Keeps the remainder so that the pace doesn't drift: at 0.52 with an interval of 0.5,
        // 0.02 carries over.
        _ticks -= interval;
        _dotIdx = (_dotIdx + 1) % dots.Length;
        _tintDots();
    }

    private void _tintDots()
    {
        for (int i = 0; i < dots.Length; i++)
            dots[i].Color = i == _dotIdx ? lightColor : darkColor;
    }
}
