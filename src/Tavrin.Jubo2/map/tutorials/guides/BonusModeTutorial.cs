namespace Tavrin.Jubo2.UI;

/// <summary>Points out the bonus mode's button, and makes sure that it is ready.</summary>
public sealed class BonusModeTutorial : GuidedTutorial
{
    public SceneObject tapPromptObj = null!;
    public UiRect dojoBtnTr = null!;

    public override void start()
    {
        _handlers.add(LevelEvents.BonusModeRequested, _onBonusModeButtonTapped);
        _resetBonusModeCooldown();
        _promptToTapButton();
    }

    private static void _resetBonusModeCooldown() => Jubo.Bus.trigger(GameCommand.ResetBonusModeCooldown, null);

    private void _promptToTapButton() => _promptToTap(dojoBtnTr, tapPromptObj);

    private void _onBonusModeButtonTapped(Message msg) => _complete();
}
