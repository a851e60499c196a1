/*
 * Reads both positions once, on creation, and switches between them. Moving the marker or the face
 * later does not change where they go, and a call before creation would use unset positions.
 */
namespace Tavrin.Jubo2.UI.ButtonEffects;

/// <summary>Moves a button's face to a marker while pressed.</summary>
public class ButtonMoveEffect : Component, ISimpleButtonTouchEffect
{
    public UiRect targetTr = null!;
    public UiRect pressedTr = null!;

    private Vector2 _originPos;
    private Vector2 _pressedPos;

    public void onPressed() => targetTr.AnchoredPosition = _pressedPos;

    public void onReleased() => targetTr.AnchoredPosition = _originPos;

    protected override void OnCreate()
    {
        _originPos = targetTr.AnchoredPosition;
        _pressedPos = pressedTr.AnchoredPosition;
    }
}
