/*
 * Release sets the scale to one, not to an earlier value, so the target should rest at one.
 */
namespace Tavrin.Jubo2.UI.ButtonEffects;

/// <summary>Shrinks a rectangle while pressed.</summary>
public class ButtonScalingEffect : Component, ISimpleButtonTouchEffect
{
    public UiRect targetTr = null!;
    public float pressedScale = 0.8f;

    public void onPressed() => targetTr.LocalScale = new Vector3(pressedScale);

    public void onReleased() => targetTr.LocalScale = Vector3.One;
}
