namespace Tavrin.Jubo2.UI.ButtonEffects;

/// <summary>Feedback that a button gives while a finger is down on it.</summary>
public interface ISimpleButtonTouchEffect
{
    void onPressed();

    void onReleased();
}
