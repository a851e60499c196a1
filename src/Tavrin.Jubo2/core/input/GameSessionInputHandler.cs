/*
 * Polls a touch detector each frame while CanHandleInput is set, and turns each active slot's
 * phase into a begin, handle, end or abort command on the scene's bus. The detector fills the
 * slots, but this class frees them when a touch ends and marks the ones to ignore. A pause
 * switches input off and remembers the earlier setting for the resume.
 */
namespace Tavrin.Jubo2;

/// <summary>Turns touches into the slingshot's commands. The top fifth of the screen is left to the buttons.</summary>
public sealed class GameSessionInputHandler : Component
{
    private const int MAX_FINGERS = 2;
    private const float PULL_AREA_HEIGHT = 0.8f;

    private EventManager _events = null!;
    private IDetectTouchInput _touchDetector = null!;
    private bool _prevInputFlags = true;
    private float _ignoreInputHeight;
    /// <summary>
    /// The four commands are made once and sent again and again outside the bus's pool, so a
    /// handler must not keep one and expect its position to stay the same.
    /// </summary>
    private Message _cmdBeginSlingshot = null!;
    private Message _cmdHandleSlingshot = null!;
    private Message _cmdEndSlingshot = null!;
    private Message _cmdAbortSlingshot = null!;

    public bool CanHandleInput { get; set; }

    protected override void OnCreate()
    {
        var detector = Owner.Add<TouchInputDetector>();
        detector.MaxTouches = MAX_FINGERS;
        _touchDetector = detector;
    }

    protected override void OnFirstFrame()
    {
        _events = Jubo.Bus;
        _events.registerNoResult(LevelEvents.GamePaused, _onGamePaused);
        _events.registerNoResult(LevelEvents.GameResumed, _onGameResumed);
        _allocateCommandMessages();
        // Positions count up from the bottom, so on a screen 1000 pixels high a touch that begins
        // at 800 or above is ignored.
        _ignoreInputHeight = PULL_AREA_HEIGHT * Screen.Height;
    }

    protected override void OnFrame()
    {
        if (CanHandleInput)
            _handleInput(_touchDetector.pollInputStates());
    }

    private void _allocateCommandMessages()
    {
        _cmdBeginSlingshot = new Message(GameCommand.BeginSlingshot);
        _cmdHandleSlingshot = new Message(GameCommand.HandleSlingshot);
        _cmdEndSlingshot = new Message(GameCommand.EndSlingshot);
        _cmdAbortSlingshot = new Message(GameCommand.AbortSlingshot);
    }

    private void _handleInput(TouchInputSet set)
    {
        for (int i = 0; i < set.capacity; i++)
        {
            if (!set.active[i])
                continue;

            var touch = set.data[i];
            bool ignored = set.ignored[i];
            switch (touch.phase)
            {
                // This guarded case must stand before the plain Began, which would otherwise take
                // touches in the button area too. The mark lasts for the whole gesture, so sliding
                // down into the pull area later does not start a pull.
                case TouchPhase.Began when touch.position.Y >= _ignoreInputHeight:
                    set.ignored[i] = true;
                    break;
                case TouchPhase.Began:
                    _send(_cmdBeginSlingshot, touch.position);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary when !ignored:
                    _send(_cmdHandleSlingshot, touch.position);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    // Frees the slot for the finger's next gesture. The test below uses the copy
                    // taken earlier, because the mark itself is gone by then.
                    set.ignored[i] = set.active[i] = false;
                    if (!ignored)
                        _sendRelease(touch);
                    break;
            }
        }
    }

    private void _sendRelease(in TouchInputData touch)
    {
        // A lifted finger ends the pull at its last position, while a cancelled touch aborts it
        // and sends no new position.
        if (touch.phase == TouchPhase.Ended)
            _send(_cmdEndSlingshot, touch.position);
        else
            _events.trigger(_cmdAbortSlingshot);
    }

    private void _send(Message command, Vector2 position)
    {
        // A resting finger keeps its box, so that holding a pull allocates nothing.
        if (command.data.ov1 is not Vector2 previous || previous != position)
            command.data.ov1 = position;
        _events.trigger(command);
    }

    private void _onGamePaused(Message msg)
    {
        _prevInputFlags = CanHandleInput;
        CanHandleInput = false;
    }

    private void _onGameResumed(Message msg)
    {
        CanHandleInput = _prevInputFlags;
        // Slots are not polled during a pause, so a finger lifted meanwhile would leave its old
        // phase behind to be handled again.
        if (CanHandleInput)
            _touchDetector.resetInputStates();
    }
}
