/*
 * Leads through two taps: the locator, then the level that it found. The locator calls
 * onTappedSardineLocator directly, while the opened level is noticed through ShowLevelBriefing on
 * the bus, and both are checked against _stage. Between the two, the selection scene is turned off
 * for the length of the wait, and turned on again once the level's prompt is up.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Has the player look up the first level with a sardine flag, and open it.</summary>
public sealed class SardineModeTutorial : PacedTutorial
{
    private const float LocatingSeconds = 1;

    /// <summary>From the pointer up to the level's prompt, in heights of the button mask.</summary>
    private const float PromptLift = 0.75f;

    public LevelSelectionScene control = null!;
    public MapViewButtonManager mapViewButtons = null!;
    public SceneObject locatorBtnPromptObj = null!;
    public SceneObject levelBtnPromptObj = null!;
    public UiRect locatorTr = null!;
    public UiRect levelBtnPromptTr = null!;

    // The locator calls this tutorial whether it runs or not.
    private Stage _stage = Stage.Completed;

    public enum Stage
    {
        PromptToTapLocator,
        PromptToTapLevelButton,
        PromptToTapStart,
        Completed,
    }

    public override void start()
    {
        _handlers.add(GameCommand.ShowLevelBriefing, _onTappedLevelButton);
        control.clearRemainingBlockingStartingActions();
        _promptToTapLocator();
    }

    public override void finalize()
    {
        _stage = Stage.Completed;
        base.finalize();
    }

    public void onTappedSardineLocator()
    {
        if (_stage == Stage.PromptToTapLocator)
            _endTapLocatorStage();
    }

    private void _promptToTapLocator()
    {
        _promptToTap(locatorTr, locatorBtnPromptObj);
        _stage = Stage.PromptToTapLocator;
    }

    private void _endTapLocatorStage()
    {
        control.turnOff();
        _waitAndPromptToTapSardineLevel(LocatingSeconds);
    }

    private void _waitAndPromptToTapSardineLevel(float wait) => _waitThen(wait, _promptToTapSardineLevel);

    private void _promptToTapSardineLevel()
    {
        _promptToTap(mapViewButtons[control.CurrentSardineButtonIndex].RectTr, levelBtnPromptObj);
        // Relies on _promptToTap having just moved the pointer to the level's button. With a mask
        // 200 high, the prompt sits 150 above the pointer.
        levelBtnPromptTr.Position = pointerTr.Position + Vector3.UnitY * (buttonMaskTr.Height * PromptLift);
        control.turnOn();
        _stage = Stage.PromptToTapLevelButton;
    }

    private void _onTappedLevelButton(Message msg)
    {
        if (_stage == Stage.PromptToTapLevelButton)
            _endTapLevelStage();
    }

    private void _endTapLevelStage()
    {
        _takeDown();
        // The stage is still PromptToTapLevelButton, so a second briefing message within the frame
        // would come here again. Stopping the earlier routine keeps the tutorial from completing
        // twice.
        StopAllRoutines();
        StartRoutine(_delayedCompleteTutorial());
    }

    private IEnumerator<Wait> _delayedCompleteTutorial()
    {
        // Completion is reported a frame later, outside the handling of the message that led here.
        yield return Wait.Frame;
        _complete();
    }
}
