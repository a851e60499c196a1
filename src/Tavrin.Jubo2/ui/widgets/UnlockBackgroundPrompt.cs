namespace Tavrin.Jubo2.UI;

/// <summary>A prompt that pops in whenever it is shown and hides itself a moment later.</summary>
public class UnlockBackgroundPrompt : Component
{
    private const float SecondsShown = 2.1f;

    public UiRect rectTr = null!;

    protected override void OnSwitchOn()
    {
        rectTr.popIn();
        StopAllRoutines();
        StartRoutine(_waitAndDisable(SecondsShown));
    }

    private IEnumerator<Wait> _waitAndDisable(float wait)
    {
        yield return Wait.Seconds(wait);
        Owner.Active = false;
    }
}
