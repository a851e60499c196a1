/*
 * Drives the opacity of the CanvasGroup on its own object, and uses the object's active state as
 * the record of whether the layer is shown. Calls that ask for the present state return at once.
 * Longer durations run through _fade, and those within PseudoEpsilon take effect immediately.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Fades a whole layer of the interface in or out, optionally popping its main window in.</summary>
public class ShowHideCanvas : Component
{
    public UiRect? mainWindow;
    public float targetScale = 1;

    private CanvasGroup _canvasGroup = null!;

    public void show(float duration)
    {
        if (Owner.Active)
            return;

        Owner.Active = true;
        if (duration > ConstValues.PseudoEpsilon)
            _restart(_fadeIn(duration));
        else
            _canvasGroup.Opacity = 1;
        mainWindow?.popIn(targetScale);
    }

    public void hide(float duration)
    {
        if (!Owner.Active)
            return;

        if (duration > ConstValues.PseudoEpsilon)
        {
            _restart(_fadeOut(duration));
            return;
        }

        _canvasGroup.Opacity = 0;
        Owner.Active = false;
    }

    protected override void OnCreate() => _canvasGroup = Owner.Require<CanvasGroup>();

    private void _restart(IEnumerator<Wait> fade)
    {
        StopAllRoutines();
        StartRoutine(fade);
    }

    /// <summary>
    /// Not an iterator itself, so the opacity drops to 0 as soon as it is called; _fade writes
    /// nothing until a frame has passed, and the layer could otherwise appear at its old opacity
    /// first.
    /// </summary>
    private IEnumerator<Wait> _fadeIn(float duration)
    {
        _canvasGroup.Opacity = 0;
        return _fade(0, 1, duration);
    }

    private IEnumerator<Wait> _fadeOut(float duration) => _fade(1, 0, duration);

    private IEnumerator<Wait> _fade(float from, float to, float duration)
    {
        for (var ramp = new Ramp(duration); ramp.Running;)
        {
            yield return Wait.Frame;
            _canvasGroup.Opacity = Maths.Lerp(from, to, ramp.advance(Clock));
        }

        // A fade to 1 leaves the layer active, and a fade to 0 deactivates it only now, so that it
        // stays visible while fading.
        Owner.Active = to > 0;
    }
}
