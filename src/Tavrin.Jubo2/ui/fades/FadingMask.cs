/*
 * Blends the mask between two colours in a routine that advances once a frame. Both directions go
 * through _begin, which stores the end message and the turn-off choice in fields that the routine
 * reads when it finishes. Those fields serve one fade at a time, so a new fade replaces the one
 * before.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Covers or uncovers the whole screen and announces the end with the caller's purpose code.</summary>
public class FadingMask : Component
{
    private const float ShortestDuration = 0.0005f;

    public Image mask = null!;
    public Color fadeInColor = new(0, 0, 0, 0);
    public Color fadeOutColor = new(0, 0, 0, 1);

    private EventManager? _events;
    private int _messageName;
    private bool _autoTurnOff;

    public void fadeOut(float time, int msgIdx, bool autoTurnOff) =>
        _begin(_fading(fadeInColor, fadeOutColor, time, msgIdx), LevelEvents.FadeOutEnd, autoTurnOff);

    public void fadeIn(float time, int msgIdx, bool autoTurnOff) =>
        _begin(_fading(fadeOutColor, fadeInColor, time, msgIdx), LevelEvents.FadeInEnd, autoTurnOff);

    public void turnOff() => Owner.Active = false;

    private void _begin(IEnumerator<Wait> fade, int endMessage, bool autoTurnOff)
    {
        _events ??= Jubo.Bus;
        Owner.Active = true;
        Enabled = true;
        _autoTurnOff = autoTurnOff;
        _messageName = endMessage;
        // A fade cut short here never sends its end message, so a caller waiting for its code
        // hears nothing.
        StopAllRoutines();
        StartRoutine(fade);
    }

    private IEnumerator<Wait> _fading(Color fromColor, Color toColor, float duration, int msgIdx)
    {
        mask.Color = fromColor;
        // A duration under 0.0005, zero included, is replaced by 1.
        for (var ramp = new Ramp(duration < ShortestDuration ? 1 : duration); ramp.Running;)
        {
            yield return Wait.Frame;
            mask.Color = Color.Lerp(fromColor, toColor, ramp.advance(Clock));
        }

        Enabled = false;
        if (_autoTurnOff)
            turnOff();
        // Sent last, so that a listener may start the next fade at once without this routine then
        // disabling the component or hiding the mask.
        _events!.send(_messageName, this, iv: msgIdx);
    }
}
