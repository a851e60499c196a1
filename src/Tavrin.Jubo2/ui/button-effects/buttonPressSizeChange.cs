/*
 * Scales the rectangle on press and back to one on release, after the first frame has filled in
 * what was not assigned.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Shrinks a button while pressed, unless the button is switched off.</summary>
public class buttonPressSizeChange : Component
{
    public UiRect? buttonTr;
    public float prssedScale = 0.8f;
    public bool hostMustBeEnabled = true;
    public Button? hostButton;

    public void onPressed() => _scaleTo(prssedScale);

    public void onReleased() => _scaleTo(1);

    protected override void OnFirstFrame()
    {
        buttonTr ??= this.UiRect();
        // With no button on the owner, the condition is dropped and the effect works regardless.
        // Until this has run, a missing button means no scaling.
        if (hostMustBeEnabled && hostButton is null)
        {
            hostButton = Owner.Get<Button>();
            hostMustBeEnabled = hostButton is not null;
        }
    }

    private void _scaleTo(float scale)
    {
        if (!hostMustBeEnabled || hostButton is { Interactable: true })
            buttonTr?.LocalScale = new Vector3(scale);
    }
}
