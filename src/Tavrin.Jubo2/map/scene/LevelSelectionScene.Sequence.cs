/*
 * Plays the steps that the map takes by itself on arrival, one at a time from the priority queue.
 * A routine takes a step, starts it and waits frame by frame until _performingStartingAction goes
 * false. Quick steps clear it at once; longer ones leave that to a routine or to the event that
 * ends their dialog, tutorial or room visit. Steps may be queued while the sequence runs, which is
 * how a tutorial joins in. A new step must end its action somewhere, or the map stays blocked.
 */
using static Tavrin.Jubo2.LevelSelectionScene.StartingActions;

namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    private readonly Message _cmdShowMasterDlg = new(GameCommand.ShowMasterPanDialog);
    private PendingTitleAction _titleAction;
    private bool _playingStartingSequence;
    private bool _performingStartingAction;
    /// <summary>
    /// The blocker's state before a tutorial step lowered it. True at first, so that a tutorial
    /// which ends before its step has run leaves the sequence's blocker up.
    /// </summary>
    private bool _preventButtonOldState = true;
    private bool _inTutorial;

    private void _queueArrival()
    {
        _enqueueAction(PlaceCatAtLastButton);
        _checkRateAppDialog();
    }

    private void _checkRateAppDialog()
    {
        if (RateAppDialogCheck.shouldPrompt() && _mostRecentLevelIdx >= ConstValues.EarliestRateAppLevel)
            _enqueueMasterDialog(PromptRateAppDialog, MasterPanDialogIds.RateAppPrompt);
        // Runs whether or not the prompt was queued, but only after shouldPrompt has been asked.
        RateAppDialogCheck.clearLevelCompletionFlag();
    }

    private void _beginStartingSequence()
    {
        _titleAction = (PendingTitleAction)Stored.getInt(RegKeys.PendingTitleAction);
        // Reset as soon as it is read, so that the action counts for this arrival alone.
        Stored.setInt(RegKeys.PendingTitleAction, (int)PendingTitleAction.Home);

        // The game may have been closed on the end screen, before the map could hand out what the win earned.
        if (_titleAction == PendingTitleAction.Home && _app.Worlds.getLevelByRecordIdx(_mostRecentLevelIdx).completed)
            _titleAction = PendingTitleAction.HomeAfterWin;
        // After the last level there is no next record, and so nothing to check.
        if (_titleAction != PendingTitleAction.Home && _getNextLevelRecordIdx() != MapItemButton.NoLevel)
            _enqueueAction(CheckUnlockNextButton);

        // Stops an earlier sequence too, or two of them would take steps from the same queue.
        StopAllRoutines();
        StartRoutine(_runStartingSequence());
    }

    private int _getNextLevelRecordIdx()
    {
        int sceneIdx = _app.Worlds.getLevelByRecordIdx(_mostRecentLevelIdx).sceneIdx;
        return _app.Worlds.nextLevelBySceneIdx(sceneIdx, out LevelRecord next) ? next.idx : MapItemButton.NoLevel;
    }

    private IEnumerator<Wait> _runStartingSequence()
    {
        _canHandleTouch = false;
        _playingStartingSequence = true;
        preventButtonObj.Active = true;
        yield return Wait.Frame;

        // The queue is asked anew after each step, so a late one still runs by its value: a
        // Tutorial at 200, queued while the cat is placed, goes before a PromptRateAppDialog at
        // 100. An empty queue gives NoAction and ends the loop.
        while (_nextStartingAction() is var action and not NoAction)
        {
            // Must be set before the call, because a quick step clears it inside; set afterwards,
            // it would stay true and the wait would not end.
            _performingStartingAction = true;
            _invokeStartingAction(action);
            while (_performingStartingAction)
                yield return Wait.Frame;
        }

        // Cleared before the event, so that its handlers already find the sequence over.
        _playingStartingSequence = false;
        _events.trigger(LevelEvents.StartSequenceEnd, this);

        // The last tap may have sent the cat on its way to a briefing, and nothing else is to open meanwhile.
        preventButtonObj.Active = _catIsJumping;
        _canHandleTouch = _isCurrentView && !_catIsJumping;
    }

    private void _invokeStartingAction(StartingActions action)
    {
        switch (action)
        {
            case PlaceCatAtLastButton:
                _placeCatAtLastButton();
                break;
            case CheckUnlockNextButton:
                _checkUnlockNextButton();
                _endCurrentStartingAction();
                break;
            case MoveBoxShineFX:
                _moveShineFXToBox();
                _endCurrentStartingAction();
                break;
            case Tutorial when _inTutorial:
                _preventButtonOldState = preventButtonObj.Active;
                // The player has to be able to tap during the tutorial; _onTutorialEnd puts the
                // blocker back and ends the step.
                preventButtonObj.Active = false;
                break;
            case PromptRateAppDialog:
                _promptRateAppDialog();
                break;
            case OtherPreceedingView:
                onDressingRoomBtnClicked();
                break;
            case FocusNextButton:
                StartRoutine(_focusToOverTime(NextButton.RectTr, FocusSeconds));
                break;
            case UnlockNextButton:
                StartRoutine(_unlockButton());
                break;
            case SelectNextButton:
                StartRoutine(_selectButton());
                break;
            default:
                // A tutorial that was over before its turn came.
                _endCurrentStartingAction();
                break;
        }
    }

    private void _endCurrentStartingAction() => _performingStartingAction = false;

    /// <summary>What a tutorial has the player open and close is not what the sequence is waiting for.</summary>
    private void _endActionUnlessInTutorial()
    {
        if (!_inTutorial)
            _endCurrentStartingAction();
    }

    /// <summary>
    /// The dialog's id is kept in one shared message, so only one such dialog can wait in the queue
    /// at a time.
    /// </summary>
    private void _enqueueMasterDialog(StartingActions action, int dialogIdx)
    {
        _enqueueAction(action);
        _cmdShowMasterDlg.data.iv = dialogIdx;
    }

    private void _promptRateAppDialog() => _events.trigger(_cmdShowMasterDlg);

    private void _onTutorialBegin(Message msg)
    {
        _inTutorial = true;
        // Outside the sequence nothing has to wait for the tutorial, and the flag is enough.
        if (_playingStartingSequence)
            _enqueueAction(Tutorial);
    }

    private void _onTutorialEnd(Message msg)
    {
        _inTutorial = false;
        if (!_playingStartingSequence)
            return;

        preventButtonObj.Active = _preventButtonOldState;
        _endCurrentStartingAction();
    }

    private void _onStartSequenceEnd(Message msg)
    {
        mapViewButtons.tryUnlockNextLevelButton();
        // A bubble that is already up keeps its product, and no new showing is reported.
        if (levelIndicator.IsShowingBubble)
            return;

        _showAffordableProduct();
        _app.Analytics.sendEventWithoutData(AnalyticsEvents.ShownAccessoryBubble);
    }
}
