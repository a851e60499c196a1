namespace Tavrin.Jubo2.UI;

/// <summary>A tutorial that waits between its steps for the screen to settle, and takes no taps meanwhile.</summary>
public abstract class PacedTutorial : GuidedTutorial
{
    public SceneObject tapPreventObj = null!;

    /// <summary>Ends the current step, or the current wait, and goes on after some seconds.</summary>
    protected void _waitThen(float seconds, Action nextStep)
    {
        _takeDown();
        _show(tapPreventObj, dragBlockObj);
        StopAllRoutines();
        StartRoutine(_wait(seconds, nextStep));
    }

    private IEnumerator<Wait> _wait(float seconds, Action nextStep)
    {
        yield return Wait.Seconds(seconds);
        _takeDown();
        nextStep();
    }
}
