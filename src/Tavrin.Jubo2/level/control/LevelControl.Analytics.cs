/*
 * Builds the analytics events of a level from the controller's counters and record at the moment
 * of sending. Attempts, won or lost, share _reportAttempt and differ only in their outcome entry,
 * and both border events share _reportBorder. Callers must therefore report before they reset
 * counters or record progress.
 */
using static Tavrin.Jubo2.Services.AnalyticsKeys;

namespace Tavrin.Jubo2;

// The events that a level reports.
public sealed partial class LevelControl
{
    private (string, object) LevelEntry => (LevelIndex, _record.idx);
    /// <summary>
    /// _handleWin reports before it calls completeLevel, so a first clear goes out with the flag as
    /// it stood before the win.
    /// </summary>
    private (string, object) CompletedEntry => (AlreadyCompleted, _record.completed);
    private (string, object) RetriesEntry => (LevelRetryCount, _levelRetryCount);

    private void _sendReplayAnalytics() =>
        _app.Analytics.send(AnalyticsEvents.LevelReplay, LevelEntry, CompletedEntry);

    private void _sendCrossedBorderAnalytics() => _reportBorder(AnalyticsEvents.CrossedWorldBorder);

    private void _sendWorldBorderAnalytics() => _reportBorder(AnalyticsEvents.ReachedWorldBorder);

    private void _sendLevelClearAnalytics() =>
        _reportAttempt(AnalyticsEvents.LevelCleared, (StarCount, _collectedFruitSlots().Count()));

    private void _sendFailedAttemptAnalytics()
    {
        // Falling takes precedence when both flags are set, and a failure with neither counts as a
        // miss.
        var reason = _deathByFalling ? AnalyticsValues.FailReasonFallen
            : _deathBySquashing ? AnalyticsValues.FailReasonSquashed
            : AnalyticsValues.FailReasonMissed;
        _reportAttempt(AnalyticsEvents.FailedAttempt, (FailReason, reason));
    }

    private void _sendGameOverAnalytics() =>
        _app.Analytics.send(AnalyticsEvents.GameOver, LevelEntry, RetriesEntry, CompletedEntry);

    private void _sendContinueAnalytics(bool selectedContinue, bool isSkipLevel, bool byAds)
    {
        // The choice is itself the key, sent with the value 1, and continuing outranks skipping.
        var choice = selectedContinue ? SelectedContinue : isSkipLevel ? SelectedSkipLevel : SelectedEndLevel;
        var method = byAds ? AnalyticsValues.MethodAds : AnalyticsValues.MethodCoins;
        _app.Analytics.send(AnalyticsEvents.ContinueDialog,
            (choice, 1), LevelEntry, (RoundCount, _roundCount), RetriesEntry, (ContinueMethod, method));
    }

    /// <summary>
    /// StarCount here is the total of unlocked stars, whereas in the level-cleared event it is the
    /// fruit collected in this attempt.
    /// </summary>
    private void _reportBorder(string name) =>
        _app.Analytics.send(name, (WorldIndex, _record.worldIdx), (StarCount, _stars.TotalUnlockedStars));

    private void _reportAttempt(string name, (string, object) outcome) => _app.Analytics.send(name,
        LevelEntry, (RoundCount, _roundCount), (BoxesEntered, _totalBoxesEntered), (TotalBoxes, boxes.Length),
        outcome, CompletedEntry);
}
