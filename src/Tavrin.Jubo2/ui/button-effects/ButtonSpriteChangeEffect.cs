/*
 * Keeps the resting picture from creation and puts it back on release.
 */
namespace Tavrin.Jubo2.UI.ButtonEffects;

/// <summary>Swaps a picture while pressed.</summary>
public class ButtonSpriteChangeEffect : Component, ISimpleButtonTouchEffect
{
    public Image targetImg = null!;
    public Sprite pressedSprite = null!;

    private Sprite? _originSprite;

    public void onPressed()
    {
        // Fills in only when none was kept, so a second press without a release cannot record the
        // pressed picture as the resting one.
        _originSprite ??= targetImg.Sprite;
        targetImg.Sprite = pressedSprite;
    }

    public void onReleased() => targetImg.Sprite = _originSprite;

    protected override void OnCreate() => _originSprite = targetImg.Sprite;
}
