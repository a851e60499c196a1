namespace Tavrin.Jubo2;

/// <summary>What the title's completion animation calls to bring up Start and set the logo hovering.</summary>
public sealed class LoadingSceneShowStartButton : Component
{
    private const float POP_SECONDS = 0.3f;

    public SceneObject btnObj = null!;
    public UiRect btnTr = null!;
    public UIHover titleHover = null!;
    public Animator startBtnAnim = null!;
    public string triggerName = "";

    public void show()
    {
        btnObj.Active = true;
        btnTr.popIn(duration: POP_SECONDS);
        StartRoutine(_animateAfterPop());
    }

    public void startTitleHover() => titleHover.Enabled = true;

    private IEnumerator<Wait> _animateAfterPop()
    {
        yield return Wait.Seconds(POP_SECONDS);
        startBtnAnim.SetTrigger(triggerName);
    }
}
