/*
 * Works out what becomes of the button after the one played last, and plays that out in queued
 * steps. _placeCatAtLastButton sets _nextBtnIdx, which the later steps read through NextButton, so
 * it has to run before them. _checkUnlockNextButton then queues focus, unlock and select steps by
 * the pending title action and the button's state. Those routines report their end through
 * _endCurrentStartingAction, while _walkOn moves the index on and queues another check.
 */
using static Tavrin.Jubo2.LevelSelectionScene.StartingActions;

namespace Tavrin.Jubo2;

// The starting sequence's walk along the strip, from the level played last to the next one.
public sealed partial class LevelSelectionScene
{
    private const float FocusSeconds = 0.5f;
    private const float TapStepSeconds = 0.1f;
    private const float UnlockSqueezeScale = 0.8f;
    private const float UnlockSqueezeSeconds = 0.15f;
    private const float UnlockRestSeconds = 0.8f;

    public SceneObject boxShineFX = null!;

    private int _nextBtnIdx;

    /// <summary>Set by whatever a tapped item opens whose end will end the starting action.</summary>
    private bool _itemDialogOpened;

    private MapViewButton NextButton => mapViewButtons[_nextBtnIdx];

    private void _placeCatAtLastButton()
    {
        MapViewButton button = mapViewButtons[_mostRecentBtnIdx];
        levelIndicator.placeAtLevel(button.RectTr);
        levelIndicator.useLeftBubbleSlot = button.useLeftBubbleSlot;
        // The shine goes to the last unlocked level, which need not be the level played last,
        // where the cat stands.
        _moveShineFXToBox();
        // After the last button this equals ButtonCount, and _checkUnlockNextButton stops there
        // before it reads NextButton.
        _nextBtnIdx = _mostRecentBtnIdx + 1;
        _endCurrentStartingAction();
    }

    private void _moveShineFXToBox() =>
        boxShineFX.UiRect().AnchoredPosition = _storedLevelButton(RegKeys.LastUnlockedLevel).Center;

    private void _checkUnlockNextButton()
    {
        if (_nextBtnIdx == NoButton || _nextBtnIdx >= mapViewButtons.ButtonCount)
            return;

        // A combination without a case queues nothing, such as HomeAfterWin with a button that
        // cannot be made ready.
        switch (_titleAction, NextButton.canMadeReady(), NextButton)
        {
            case (PendingTitleAction.NextLevel, true, _):
                _enqueueAction(FocusNextButton);
                _enqueueAction(UnlockNextButton);
                _enqueueAction(SelectNextButton);
                break;
            case (PendingTitleAction.NextLevel, false, MasterPanButton):
                _enqueueAction(FocusNextButton);
                _enqueueAction(SelectNextButton);
                break;
            case (PendingTitleAction.NextLevel, false, MapTreasureButton { Claimed: true }):
                _walkOn();
                break;
            case (PendingTitleAction.HomeAfterWin, true, _):
                _enqueueAction(UnlockNextButton);
                break;
        }
    }

    private void _walkOn()
    {
        _nextBtnIdx++;
        _enqueueAction(CheckUnlockNextButton);
    }

    private IEnumerator<Wait> _focusToOverTime(UiRect target, float duration)
    {
        scroller.scrollTo(target, duration);
        // scrollTo only starts the move and returns, so the same time is waited out here before
        // the action ends.
        yield return Wait.Seconds(duration);
        _endCurrentStartingAction();
    }

    private IEnumerator<Wait> _unlockButton()
    {
        // Held in a local because _walkOn changes what NextButton returns.
        MapViewButton button = NextButton;
        // Going home unlocks items up to the next level: with a treasure at 6 and a level at 7,
        // both able to be made ready, it unlocks 6, checks again, unlocks 7 and stops.
        if (_titleAction == PendingTitleAction.HomeAfterWin && button.Type != MapViewButtonType.Level)
            _walkOn();

        if (!button.IsReady)
        {
            var shine = boxShineFX.Require<boxShineFXCtrl>();
            shine.hideStripes();
            boxShineFX.UiRect().AnchoredPosition = button.Center;
            shine.playStripes();
            button.RectTr.LocalScale = new Vector3(UnlockSqueezeScale);
            yield return Wait.Seconds(UnlockSqueezeSeconds);

            _events.trigger(GameCommand.PlayUnlockLevelSFX, null);
            button.RectTr.LocalScale = Vector3.One;
            button.tryMakeReady();
            yield return Wait.Seconds(UnlockRestSeconds);
        }

        _endCurrentStartingAction();
    }

    private IEnumerator<Wait> _selectButton()
    {
        MapViewButton button = NextButton;
        button.onPressed();
        yield return Wait.Seconds(TapStepSeconds);
        button.onReleased();
        yield return Wait.Seconds(TapStepSeconds);

        // Cleared before the tap, since onTapped can set it before returning.
        _itemDialogOpened = false;
        button.onTapped();
        if (button.Type != MapViewButtonType.Level)
            _walkOn();
        // With a dialog open the action stays current, and the dialog's end finishes it.
        if (!_itemDialogOpened)
            _endCurrentStartingAction();
    }
}
