/*
 * Checks the two boxes whenever the cat stops, until the level is cleared, and switches the hint's
 * canvas to match.
 */
namespace Tavrin.Jubo2;

/// <summary>Shows a hint for one shot, once the cat has taken one box and the next is still there.</summary>
public sealed class TutorialShownWhenCatStopped : Component
{
    public SceneObject tutorialCanvas = null!;
    public SceneObject triggerBox = null!;
    public SceneObject nextBox = null!;
    public bool levelCleared;

    private EventManager _events = null!;
    private bool _tutorialShown;

    private bool BetweenTheBoxes => !triggerBox.Active && nextBox.Active;

    protected override void OnFirstFrame()
    {
        _events = Jubo.Bus;
        _events.registerNoResult(LevelEvents.LevelCleared, _onLevelClear);
        _events.registerNoResult(LevelEvents.CatStopped, _onShownTutorial);
        // Covers a level that starts between the boxes. _tutorialShown stays false, so a first
        // stop there keeps the hint up.
        if (BetweenTheBoxes)
            tutorialCanvas.Active = true;
    }

    private void _onShownTutorial(Message msg)
    {
        // The first stop between the boxes shows the hint and sets _tutorialShown; the next stop
        // hides it through this same line.
        tutorialCanvas.Active = !_tutorialShown && !levelCleared && BetweenTheBoxes;
        _tutorialShown |= tutorialCanvas.Active;
    }

    private void _onLevelClear(Message msg)
    {
        levelCleared = true;
        _events.unregisterNoResult(LevelEvents.CatStopped, _onShownTutorial);
    }
}
