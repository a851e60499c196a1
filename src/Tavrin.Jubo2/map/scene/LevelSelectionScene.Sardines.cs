/*
 * Brings the map's sardine flags up to date and scrolls to the flagged levels in turn. Each
 * request looks for the next flagged button from the last one located, remembers it, and starts a
 * routine that scrolls there and plays its popup effect.
 */
namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    public SardineFlagsManager sardineFlagsMngr = null!;
    public SardineLevelInfo sardineLevelInfo = null!;

    private int _currentSardineBtnIdx;

    /// <summary>The map button of the flagged level that was located last.</summary>
    public int CurrentSardineButtonIndex => _currentSardineBtnIdx;

    public void onLocateSardineLevel()
    {
        if (mapViewButtons.getNextSardineLevelButton(_currentSardineBtnIdx, sardineFlagsMngr) is not { } target)
            return;

        _currentSardineBtnIdx = target.Index;
        StartRoutine(_delayedLocateSardine(target, FocusSeconds));
    }

    private void _updateSardineFlags()
    {
        DateTime now = Engine.SteadyNow;
        // Both updates use one reading of the clock, and the buttons are marked after them so that
        // a flag activated just now shows.
        sardineFlagsMngr.updateRechargingStatus(now);
        sardineFlagsMngr.tryActivateNewFlag(now);
        mapViewButtons.markSardineFlaggedLevels(sardineFlagsMngr);
        sardineLevelInfo.initialize(sardineFlagsMngr);
    }

    private IEnumerator<Wait> _delayedLocateSardine(LevelButton target, float seconds)
    {
        yield return Wait.Frame;
        scroller.scrollTo(target.RectTr, seconds);
        // Lasts as long as the scroll, so that the popup plays once the button is reached.
        yield return Wait.Seconds(seconds);
        target.playPopupEffect();
    }
}
