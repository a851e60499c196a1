/*
 * Drives one button through three states. A press locks the button, shows the activity indicator
 * and sends BroadcastController the request that fits the state. The answer comes back as a
 * message: success goes through _enter, which sets state and picture, and failure through
 * _showError, which opens the dialog. Both call _endRequest, and a new handler must do so too, or
 * the button stays locked.
 */
using Tavrin.Jubo2.UI.ButtonEffects;

namespace Tavrin.Jubo2.UI;

/// <summary>One button that picks a broadcast service, starts broadcasting or stops, as the state allows.</summary>
public class BroadcastDisplay : Component
{
    public Image startBtnImg = null!;
    public Image startBtnHotZone = null!;
    public ButtonMoveEffect startBtnEffect = null!;
    public Color disabledColor = new(0.5f, 0.5f, 0.5f, 1);
    public Sprite pickSprite = null!;
    public Sprite startSprite = null!;
    public Sprite stopSprite = null!;
    public NoConnectionDialog errorDlg = null!;
    public State state;
    public SceneObject activityIndicatorObj = null!;

    public enum State
    {
        Unavailable,
        Ready,
        Running,
    }

    public void onToggleBroadcasting()
    {
        // Locks before the request goes out, so that a second press cannot send another and an
        // answer given during the call still unlocks the button.
        _toggleStartButton(false);
        activityIndicatorObj.Active = true;
        if (state == State.Unavailable)
            BroadcastController.pickService();
        else if (state == State.Ready)
            BroadcastController.startBroadcasting();
        else
            BroadcastController.stopBroadcasting();
    }

    /// <summary>
    /// Takes the state from the controller instead of from messages. It also ends the waiting
    /// display, because _enter does.
    /// </summary>
    public void _checkBroadcastStatus()
    {
        if (BroadcastController.IsReady)
            _enter(BroadcastController.IsBroadcasting ? State.Running : State.Ready);
        else
            _enter(State.Unavailable);
    }

    public void _onPickedBroadcastService(Message msg) => _enter(State.Ready);

    public void _onBroadcastBegin(Message msg) => _enter(State.Running);

    /// <summary>
    /// Goes back to Unavailable, not Ready, so the next press picks a service again.
    /// </summary>
    public void _onBroadcastEnd(Message msg) => _enter(State.Unavailable);

    public void _onFailedToPickBroadcastService(Message msg)
    {
        state = State.Unavailable;
        _showError(msg);
    }

    /// <summary>
    /// The state is left alone: after a failed start it is still Ready, so the next press tries the
    /// start again. A failed stop likewise stays Running.
    /// </summary>
    public void _onFailedToStartBroadcasting(Message msg) => _showError(msg);

    public void _onFailedToStopBroadcasting(Message msg) => _showError(msg);

    public void _onErrorDuringBroadcasting(Message msg)
    {
        // Resets the button before the dialog opens. _endRequest then runs twice, which is
        // harmless because it only sets fixed values.
        _onBroadcastEnd(msg);
        _showError(msg);
    }

    protected override void OnFirstFrame() => Owner.Active = false;

    private void _enter(State newState)
    {
        _endRequest();
        state = newState;
        startBtnImg.Sprite = state switch
        {
            State.Ready => startSprite,
            State.Running => stopSprite,
            _ => pickSprite,
        };
    }

    private void _showError(Message msg)
    {
        _endRequest();
        // Only this sender carries an error text. With another, the dialog opens with the message
        // it already has.
        if (msg.sender is BroadcastEventHandler handler)
            errorDlg.ErrorMessage = handler.errorMsg;
        errorDlg.doModal();
    }

    private void _endRequest()
    {
        activityIndicatorObj.Active = false;
        _toggleStartButton(true);
    }

    private void _toggleStartButton(bool isOn)
    {
        startBtnImg.Color = isOn ? Color.White : disabledColor;
        // The hot zone decides whether touches arrive. The move effect is called by hand, so that
        // a locked button stays down until the answer.
        startBtnHotZone.Enabled = isOn;
        if (isOn)
            startBtnEffect.onReleased();
        else
            startBtnEffect.onPressed();
    }
}
