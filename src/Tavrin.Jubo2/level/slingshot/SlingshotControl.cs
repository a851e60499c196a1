/*
 * Owns the state of the slingshot and its life around a pull. turnOn makes it Ready, and commands
 * on the event bus then begin, move and end a pull, while the moves themselves are worked out in
 * the drag half of the class. Releasing a valid pull sends SlingCat with the direction and power
 * and turns the slingshot off. Pausing or aborting drops the pull without a shot. OnCreate also
 * builds a second visual for the ghost of the last shot and, if a shot is on record, the
 * comparison that warns of a repeat.
 */
namespace Tavrin.Jubo2;

/// <summary>Turns a drag into a launch: away from the drag, and the harder the longer it is.</summary>
public sealed partial class SlingshotControl : Component
{
    /// <summary>
    /// If left empty, the main camera is taken at the first frame.
    /// </summary>
    public Camera? projCam;
    public Slingshot slingshot = null!;
    public Cat cat = null!;
    public ISlingshotVisual visual = null!;
    public ISlingshotUI ui = null!;

    /// <summary>The length of a full pull, as a share of the screen's diagonal.</summary>
    public float maxLenRatio = 0.1f;

    /// <summary>The dead zone, as a share of a full pull.</summary>
    public float minLenRatio = 0.1f;

    /// <summary>Degrees by which the aim may leave the quarter between forward and up and still count.</summary>
    public float validExceedAngleRange = 60;

    /// <summary>Beyond this many full pulls the pressed point trails after the finger.</summary>
    public float adjustPressedPtThreshold = 1.5f;

    /// <summary>
    /// The largest differences, in impulse and in degrees, that still count as the same shot.
    /// </summary>
    public float comparePowerThreshold = 0.1f;
    public float compareAngleThreshold = 0.5f;

    /// <summary>
    /// One message is reused for all shots, so a listener should copy the values it wants to keep,
    /// as RewindedSlingshot does.
    /// </summary>
    private readonly Message _slingCmd = new(GameCommand.SlingCat);

    private InputState _inputState;
    private EventManager _events = null!;
    private CompareSlingshot? _compareWithRewind;
    private RewindedSlingshot rewindedSlingshot = null!;
    private ISlingshotVisual rewindedVisual = null!;

    /// <summary>
    /// Pressed means a touch still inside the dead zone, Dragging a pull with a valid aim, and
    /// Invalid a pull whose aim is out of range. Only a release in Dragging fires. Paused remembers
    /// that the slingshot was on, so that resuming can turn it on again.
    /// </summary>
    private enum InputState
    {
        Disabled,
        Ready,
        Pressed,
        Dragging,
        Invalid,
        Paused,
    }

    public float CurrentPower => _power;
    public Vector3 CurrentDirection => _aimedDirect;
    /// <summary>
    /// A share, not a percentage: power 6 out of 10 gives 0.6.
    /// </summary>
    public float PowerPercent => _power / slingshot.maxPower;
    public RewindedSlingshot SecondarySlingshot => rewindedSlingshot;

    /// <summary>A finger is on the slingshot.</summary>
    public bool IsPulling => _inputState is InputState.Pressed or InputState.Dragging;

    protected override void OnCreate()
    {
        // The ghost's visual is a copy of the main one, told apart by isPrimaryGauge.
        rewindedVisual = Engine.Instantiate(visual.Owner, Transform).Require<ISlingshotVisual>();
        rewindedVisual.isPrimaryGauge = false;
        visual.isPrimaryGauge = true;
        _generateSlingshotComparison();

        rewindedSlingshot = Owner.Add<RewindedSlingshot>();
        rewindedSlingshot.anchor = cat.tr;
        rewindedSlingshot.slingshotVisual = rewindedVisual;
        rewindedSlingshot.slingshot = slingshot;
    }

    protected override void OnFirstFrame()
    {
        _events = Jubo.Bus;
        _events.registerNoResult(LevelEvents.GamePaused, _onGamePaused);
        _events.registerNoResult(LevelEvents.GameResumed, _onGameResumed);
        _events.registerNoResult(GameCommand.UpdateSlingshotSensitivity, _updateSensitivity);
        _events.registerNoResult(GameCommand.BeginSlingshot, _cmdBeginSlingshot);
        _events.registerNoResult(GameCommand.HandleSlingshot, _cmdHandleSlingshot);
        _events.registerNoResult(GameCommand.EndSlingshot, _cmdEndSlingshot);
        _events.registerNoResult(GameCommand.AbortSlingshot, _cmdAbortSlingshot);
        projCam ??= Engine.Rendering.MainCamera;
        _updateSensitivity();
        Enabled = false;
    }

    public void turnOn()
    {
        _inputState = InputState.Ready;
        Enabled = true;
    }

    public void turnOff() => _switchOff(InputState.Disabled);

    public void notifyComparison(float powerDiff, float angleDiff)
    {
        // Both differences must be small: 0.05 in power and 0.3 degrees warns under the default
        // limits, 0.05 and 0.6 degrees does not.
        if (powerDiff <= comparePowerThreshold && angleDiff <= compareAngleThreshold)
            visual.showWarning();
        else
            visual.hideWarning();
    }

    private void _generateSlingshotComparison()
    {
        // With no shot on record there is nothing to repeat, so the comparing component is not
        // added.
        if (Jubo.Instance.LastKnownMove is not { isRecorded: true } lastShot)
            return;

        _compareWithRewind = Owner.Add<CompareSlingshot>();
        _compareWithRewind.control = this;
        _compareWithRewind.TargetPower = lastShot.power;
        _compareWithRewind.TargetDirect = lastShot.direction;
    }

    private void _updateSensitivity(Message? cmd = null)
    {
        // The stored choice replaces whatever value the field was given.
        maxLenRatio = SlingshotSensitivity.read();
        // On a 1920 by 1080 screen the diagonal is about 2203 pixels. A ratio of 0.2 makes a full
        // pull about 441 pixels, and a minLenRatio of 0.1 a dead zone of about 44.
        _maxLength = new Vector2(Screen.Width, Screen.Height).Length() * maxLenRatio;
        _offsetThreshold = _maxLength * minLenRatio;
    }

    private void _cmdBeginSlingshot(Message cmd)
    {
        _touchedPt = (Vector2)cmd.data.ov1!;
        _mappingPlaneTr = cat.tr;
        _inputState = InputState.Pressed;
    }

    private void _cmdEndSlingshot(Message cmd)
    {
        // The marks go away whether or not a shot follows. This leaves the state alone, so the
        // test below still sees how the pull stood.
        _endPull();
        if (_inputState != InputState.Dragging)
        {
            _inputState = InputState.Ready;
            return;
        }

        _slingCmd.data.ov1 = _aimedDirect;
        _slingCmd.data.fv1 = _power;
        _events.trigger(_slingCmd);
        // One shot for each turnOn: the slingshot is then Disabled, and a pause and resume will
        // not bring it back.
        turnOff();
    }

    private void _cmdAbortSlingshot(Message cmd) => _dropPull(InputState.Ready);

    /// <summary>
    /// A slingshot that was off stays Disabled, or resuming the game would turn it on.
    /// </summary>
    private void _onGamePaused(Message msg) =>
        _dropPull(_inputState == InputState.Disabled ? InputState.Disabled : InputState.Paused);

    private void _onGameResumed(Message msg)
    {
        if (_inputState == InputState.Paused)
            turnOn();
    }

    private void _dropPull(InputState next)
    {
        // Read first, because _switchOff overwrites the state.
        var wasCharging = _inputState == InputState.Dragging;
        _endPull();
        _switchOff(next);

        // Otherwise the cat would stay crouched, and the charging sound would loop, with no finger down.
        if (wasCharging)
            _events.trigger(LevelEvents.SlingshotPullEnd, this);
    }

    private void _endPull()
    {
        visual.end();
        ui.end();
    }

    private void _switchOff(InputState next)
    {
        _inputState = next;
        Enabled = false;
    }
}
