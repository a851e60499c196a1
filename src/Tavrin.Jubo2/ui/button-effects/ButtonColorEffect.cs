/*
 * Notes the picture's colour on creation and puts that back on release, so a colour given to the
 * picture later is lost at the next release.
 */
namespace Tavrin.Jubo2.UI.ButtonEffects;

/// <summary>Tints a picture while pressed.</summary>
public class ButtonColorEffect : Component, ISimpleButtonTouchEffect
{
    public Image targetImg = null!;
    public Color pressedColor = new(0.5f, 0.5f, 0.5f, 1);

    private Color _originColor;

    public void onPressed() => targetImg.Color = pressedColor;

    public void onReleased() => targetImg.Color = _originColor;

    protected override void OnCreate() => _originColor = targetImg.Color;
}
