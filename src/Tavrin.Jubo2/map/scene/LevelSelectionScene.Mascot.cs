/*
 * Reacts to the mascot's dialogs, which the bus reports as begin, end, yes and no, with the
 * dialog's id in iv. During the starting sequence, an end with bv set finishes the current step;
 * at other times it tries to unlock the button after the one echoed in fv1, and touch comes back.
 */
namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    private void _onMasterPanDialogBegin(Message msg)
    {
        _itemDialogOpened = true;
        if (_isCurrentView)
            _canHandleTouch = false;
    }

    private void _onMasterPanDialogEnd(Message msg)
    {
        if (_playingStartingSequence)
        {
            if (msg.data.bv)
                _endCurrentStartingAction();
            // Touch stays off, as the sequence gives it back when it ends.
            return;
        }

        // Every dialog but the star prompt echoes its button's place; that one echoes a number of stars.
        if (msg.data.bv && msg.data.iv != MasterPanDialogIds.UnlockWorldConditionPrompt)
            mapViewButtons.tryUnlockButton((int)msg.data.fv1 + 1);
        if (_isCurrentView)
            _canHandleTouch = true;
    }

    private void _onMasterPanDialogYes(Message msg)
    {
        switch (msg.data.iv)
        {
            // Queued as a step of its own, so that the sequence waits for the visit; its value of
            // 30 puts it ahead of focusing, unlocking and selecting the next button.
            case MasterPanDialogIds.DressRoomPrompt when _playingStartingSequence:
                _enqueueAction(StartingActions.OtherPreceedingView);
                break;
            case MasterPanDialogIds.DressRoomPrompt:
                onDressingRoomBtnClicked();
                break;
            case MasterPanDialogIds.RateAppPrompt:
                Stored.setFlag(RegKeys.AppRatedFlag);
                _app.LocalSave.edit().appRated = true;
                RateApp.openRatingPage();
                break;
        }
    }

    /// <summary>
    /// A no to the rating prompt sets the same stored flag as a yes, but leaves appRated in the
    /// save untouched.
    /// </summary>
    private void _onMasterPanDialogNo(Message msg)
    {
        if (msg.data.iv == MasterPanDialogIds.CanNotProceedWithoutNetworkPrompt)
            serviceMaskObj.Active = false;
        else if (msg.data.iv == MasterPanDialogIds.RateAppPrompt)
            Stored.setFlag(RegKeys.AppRatedFlag);
    }
}
