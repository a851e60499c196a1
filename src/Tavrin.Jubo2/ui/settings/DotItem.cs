/*
 * Lights the dot on press and restores it from ShowsDot on release or tap, so a subclass supplies
 * only its state and its action.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>A menu row whose dot shows its state and swells under the finger.</summary>
public abstract class DotItem : Component
{
    public SceneObject dotImgObj = null!;
    public UiRect dotImgTr = null!;
    public float enlargeRatio = 1.2f;

    protected abstract bool ShowsDot { get; }

    public void onPressed()
    {
        dotImgObj.Active = true;
        dotImgTr.LocalScale = new Vector3(enlargeRatio);
    }

    public void onReleased()
    {
        dotImgTr.LocalScale = Vector3.One;
        showState();
    }

    public void onTapped()
    {
        Jubo.Bus.trigger(LevelEvents.ButtonClicked, this);
        act();
        // act may have changed what ShowsDot returns, so the dot is set again after it.
        showState();
    }

    protected abstract void act();

    protected void showState() => dotImgObj.Active = ShowsDot;
}
