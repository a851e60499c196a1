namespace Tavrin.Jubo2.UI;

/// <summary>Wiggles an icon for attention. Starting rewinds it, so icons started together wiggle in step.</summary>
public class WiggleIcon : Component
{
    public const string STATE_NAME = "Wiggling";

    public Animator animCtrl = null!;

    public void start()
    {
        animCtrl.SetBool(STATE_NAME, true);
        animCtrl.Rewind();
    }

    public void stop() => animCtrl.SetBool(STATE_NAME, false);
}
