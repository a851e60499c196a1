/*
 * Connects the controller to the bus in three groups: commands that it carries out, events that it
 * reacts to and queries that it answers by filling in the result passed by reference. The handlers
 * are spread over the parts of the class, and those here are mostly short answers read from
 * current state. Closed dialogs all arrive at _onDialogClosed, which passes each answer on by
 * dialog id.
 */
namespace Tavrin.Jubo2;

// What the controller listens to and the queries it answers.
public sealed partial class LevelControl
{
    /// <summary>
    /// Sentinel for a world query that means the world being played; real indices start at zero.
    /// </summary>
    private const int CurrentWorld = -1;

    private void _registerCommands()
    {
        _events.registerNoResult(GameCommand.SkipToEndOfLevel, _cmdSkipToEndOfLevel);
        _events.registerNoResult(GameCommand.RestartLevel, _cmdRestartLevel);
        _events.registerNoResult(GameCommand.LoadNextLevel, _cmdLoadNextLevel);
        _events.registerNoResult(GameCommand.BackToTitle, _cmdBackToTitle);
        _events.registerNoResult(GameCommand.RewindState, _cmdRewindState);
        _events.registerNoResult(GameCommand.SkipCurrentLevel, _cmdSkipCurrentLevel);
        _events.registerNoResult(GameCommand.PlayRecordedVideo, _cmdPlayRecordedVideo);
        _events.registerNoResult(GameCommand.ShowAdsForRewind, _cmdShowAdsForRewind);
        _events.registerNoResult(GameCommand.ShowPopUpAds, _cmdShowPopUpAds);
        _events.registerNoResult(GameCommand.PostPopUpAction, _cmdPostPopUpAction);
        _events.registerNoResult(GameCommand.PauseGame, _cmdPauseGame);
        _events.registerNoResult(GameCommand.ResumeGame, _cmdResumeGame);
        _events.registerNoResult(GameCommand.BroadcastCoinDisplayCanvas, _cmdBroadcastCoinDisplayCanvas);
    }

    private void _registerEvents()
    {
        _events.registerNoResult(LevelEvents.CatFallenBelowBegin, _onCatFallenBelowBegin);
        _events.registerNoResult(LevelEvents.CatStopped, _onCatStopped);
        _events.registerNoResult(LevelEvents.CatEnteredBox, _onCatEnteredBox);
        _events.registerNoResult(LevelEvents.CatCrushed, _onCatCrushed);
        _events.registerNoResult(LevelEvents.EndGameUIFullyShown, _onEndGameUIShown);
        _events.registerNoResult(LevelEvents.DialogClosed, _onDialogClosed);
        _events.registerNoResult(LevelEvents.StoryBoardBegin, _onStoryBoardBegin);
        _events.registerNoResult(LevelEvents.StoryBoardEnd, _onStoryBoardEnd);
        _events.registerNoResult(LevelEvents.EscapeButtonTapped, _onEscapeButtonTapped);
        // SlingCat is a command, but the controller only takes note of the launch here; the cat's
        // animation and trail listen to the same message.
        _events.registerNoResult(GameCommand.SlingCat, _onCatSlung);
        _events.registerNoResult(ServiceEvents.PendingRecordReady, _onPendingRecordReady);
        // A closed rewarded video shares the pop-up's handler, which brings the sounds back a
        // frame later. Its guard keeps a second close message from starting another resume while
        // one is waiting.
        _events.registerNoResult(ServiceEvents.AdsRewardBasedClosed, _onPopUpAdsEnded);
    }

    private void _registerQueries()
    {
        _events.registerWithResult(GeneralQueries.TotalBoxCount, _queryTotalBoxCount);
        _events.registerWithResult(GeneralQueries.IsLastLevelOfUpdate, _queryIsLastLevelOfUpdate);
        _events.registerWithResult(GeneralQueries.GetCatRigidbody, _queryGetCatRigidbody);
        _events.registerWithResult(GeneralQueries.GetWorldRecord, _queryGetWorldRecord);
        _events.registerWithResult(GeneralQueries.GetSlingshotControl, _queryGetSlingshotControl);
        _events.registerWithResult(
            GeneralQueries.CurrentLevelCompletedPreviously, _queryCurrentLevelCompletedPreviously);
    }

    private void _onDialogClosed(Message msg)
    {
        // The id in iv picks the handler, and ids not listed are ignored.
        switch (msg.data.iv)
        {
            // The answer is read from the dialog itself, so the sender must be a
            // ConfirmContinueDialog; with any other sender the message is dropped.
            case DialogIds.ConfirmContinue when msg.sender is ConfirmContinueDialog offer:
                _onContinueAnswered(offer);
                break;
            case DialogIds.SardineRewardSummary:
                _onSardineSummaryClosed();
                break;
            case DialogIds.ConfirmReturnToMap:
                // Only this dialog carries its answer in the message, as bv.
                _onReturnAnswered(confirmed: msg.data.bv);
                break;
        }
    }

    private void _queryTotalBoxCount(Message query, ref MsgData result) => result.iv = boxes.Length;

    /// <summary>
    /// Compares scene indices, not the record's level index.
    /// </summary>
    private void _queryIsLastLevelOfUpdate(Message query, ref MsgData result) =>
        result.bv = _sceneIdx == ConstValues.LastLevelSceneIdx;

    private void _queryGetCatRigidbody(Message query, ref MsgData result) => result.ov1 = cat.rb;

    private void _queryGetWorldRecord(Message query, ref MsgData result)
    {
        var setIdx = query.data.iv;
        // Accepts -1 up to WorldCount - 1. With three worlds, -1 gives the current one, 2 gives
        // the last, and 3 sets bv to false and leaves ov1 untouched, so callers must check bv
        // before reading ov1.
        result.bv = setIdx >= CurrentWorld && setIdx < _worlds.WorldCount;
        if (result.bv)
            result.ov1 = setIdx == CurrentWorld ? World : _worlds.getWorld(setIdx);
    }

    private void _queryGetSlingshotControl(Message query, ref MsgData result)
    {
        result.ov1 = slingshotCtrl;
        result.bv = true;
    }

    /// <summary>
    /// Reads the stored completion flag under this level's own key, not the completed field of the
    /// record.
    /// </summary>
    private void _queryCurrentLevelCompletedPreviously(Message query, ref MsgData result) =>
        result.bv = Stored.getFlag(RegKeys.format(RegKeys.LevelCompletionTemplate, _record.idx));

    private void _cmdPlayRecordedVideo(Message cmd)
    {
        // Recording ends before the dialog opens, so the dialog is not part of the video.
        _recordingCtrl.stop();
        _recordingCtrl.showSharingDialog();
    }

    private void _onEndGameUIShown(Message msg) => _recordingCtrl.stop();

    private void _onPendingRecordReady(Message msg)
    {
        // A recording already under way is kept, not started over.
        if (!_recordingCtrl.IsRecording)
            _recordingCtrl.start();
    }
}
