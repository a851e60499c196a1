/*
 * Switches a bubble between hidden and fading in, keeping the animator's state parameter and the
 * object's active flag in step.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Drives the animator of a speech bubble that is either hidden or fading in.</summary>
public class BubbleAnim : Component
{
    public const string STATE_NAME = "state";
    public const int STATE_IDLE = 0;
    public const int STATE_FADE_IN = 1;

    /// <summary>
    /// Indexed by the STATE_ constants, so the order must match them: STATE_FADE_IN is 1 and picks
    /// bubbleFadeIn.
    /// </summary>
    private static readonly string[] _stateNames = ["Hidden", "bubbleFadeIn"];

    public Animator animCtrl = null!;

    public bool IsPlaying => animCtrl.GetInt(STATE_NAME) != STATE_IDLE;

    public void fadeIn()
    {
        Owner.Active = true;
        animCtrl.SetInt(STATE_NAME, STATE_FADE_IN);
        animCtrl.Play(_stateNames[STATE_FADE_IN], animCtrl.NormalizedTime);
    }

    public void hide()
    {
        animCtrl.SetInt(STATE_NAME, STATE_IDLE);
        Owner.Active = false;
    }
}
