/*
 * Handles finger moves during a pull. Each HandleSlingshot command turns the offset from the
 * pressed point into an aim and a length, lets the pressed point trail if the finger is far off,
 * and then moves the input state between Pressed, Dragging and Invalid. The aim and power left in
 * the fields are what the other half of the class fires on release. A pull must have begun first,
 * since that sets the pressed point and the plane.
 */
namespace Tavrin.Jubo2;

// From the finger's place on the screen to a direction and a power.
public sealed partial class SlingshotControl
{
    private const float RightAngle = 90;

    /// <summary>
    /// Turns the drag round, so that pulling back and down aims forward and up.
    /// </summary>
    private readonly float _directCoeff = -1;

    private Vector2 _touchedPt;
    private Transform? _mappingPlaneTr;
    private float _aimedLength;
    private Vector3 _aimedDirect;
    private float _maxLength;
    private float _offsetThreshold;
    private float _power;

    private void _cmdHandleSlingshot(Message cmd)
    {
        if (_mappingPlaneTr is null)
            return;

        var finger = (Vector2)cmd.data.ov1!;
        var offset = finger - _touchedPt;
        _aimedDirect = (_computeIntersectVector(offset, _mappingPlaneTr) * _directCoeff).Normalized();
        _aimedLength = offset.Length();
        var lengthRatio = _aimedLength / _maxLength;

        if (lengthRatio > adjustPressedPtThreshold)
        {
            // With a full pull of 200 pixels and a threshold of 1.5, a finger 340 pixels away has
            // a ratio of 1.7 and an excess of 40. The point follows by at most one full pull a
            // second, so a frame of 0.02 s moves it 4 pixels.
            var excess = (lengthRatio - adjustPressedPtThreshold) * _maxLength;
            _touchedPt += offset / _aimedLength * MathF.Min(excess, _maxLength * Clock.Delta);
            ui.begin(new Vector3(_touchedPt, 0));
        }
        _processDragging(new Vector3(finger, 0), lengthRatio);
    }

    private void _processDragging(Vector3 finger, float lengthRatio)
    {
        var inDeadZone = _aimedLength < _offsetThreshold;
        // The visual and the listeners start when the finger leaves the dead zone, not at the
        // touch. The state has to be Dragging before _followPull, which suspends a bad aim in that
        // state alone.
        if (_inputState == InputState.Pressed && !inDeadZone)
        {
            visual.begin(cat.tr, _aimedDirect);
            _events.trigger(LevelEvents.SlingshotPullBegin, this);
            _inputState = InputState.Dragging;
            _followPull(finger, lengthRatio);
        }
        else if (_inputState is InputState.Dragging or InputState.Invalid)
        {
            ui.update(new Vector3(_touchedPt, 0), finger);
            if (inDeadZone)
                _relaxPull();
            else
                _followPull(finger, lengthRatio);
        }
    }

    private void _followPull(Vector3 finger, float lengthRatio)
    {
        var angle = _slingAngle(_aimedDirect, _mappingPlaneTr!);
        // With the default 60 degrees of slack, aims from -60 to 150 degrees count.
        var valid = angle >= -validExceedAngleRange && angle <= RightAngle + validExceedAngleRange;
        if (!valid)
        {
            // The pause event goes out once, on leaving the valid range; further moves out there
            // change neither state nor power.
            if (_inputState == InputState.Dragging)
                _suspendPull();
            return;
        }

        // The slack lets the finger stray, but the launch stays between forward and up: -20
        // degrees becomes forward, 120 becomes up and 45 is kept.
        _aimedDirect = _clampSlingDirection(_aimedDirect, _mappingPlaneTr!, angle);
        // Half a full pull between impulses 2 and 10 gives 6.
        _power = Maths.Lerp(slingshot.minPower, slingshot.maxPower, lengthRatio);
        if (_inputState == InputState.Invalid)
            _resumePull(finger);
        // An impulse divided by the mass is the launch speed.
        visual.updatePower(_aimedDirect, _power / cat.rb.Mass, PowerPercent);
    }

    private void _suspendPull()
    {
        _inputState = InputState.Invalid;
        _events.trigger(LevelEvents.SlingshotPullPaused, this);
        visual.onInvalidInput();
        ui.onInvalidInput();
    }

    private void _resumePull(Vector3 finger)
    {
        _inputState = InputState.Dragging;
        _events.trigger(LevelEvents.SlingshotPullResumed, this);
        visual.onValidInput(_aimedDirect);
        ui.onValidInput(finger);
    }

    private void _relaxPull()
    {
        var wasInvalid = _inputState == InputState.Invalid;
        // Back to Pressed, so that a release here fires nothing and leaving the dead zone again
        // starts a new pull.
        _inputState = InputState.Pressed;
        _events.trigger(LevelEvents.SlingshotPullEnd, this);
        visual.end();
        if (wasInvalid)
            ui.end();
    }

    /// <summary>
    /// The drag as a direction in the cat's launch plane: where that plane meets the one through the camera, the
    /// pressed point and the finger.
    /// </summary>
    private Vector3 _computeIntersectVector(Vector2 offset, Transform orientation)
    {
        var launchNormal = Vector3.Cross(orientation.Forward, orientation.Up);
        var dragNormal = Vector3.Cross(_rayThrough(_touchedPt), _rayThrough(_touchedPt + offset));
        // The order of the factors sets which way the result points along the shared line;
        // swapping them would reverse the launch.
        return Vector3.Cross(dragNormal, launchNormal);
    }

    private Vector3 _rayThrough(Vector2 screenPt) =>
        (projCam!.ScreenToWorld(new Vector3(screenPt, projCam.Far)) - projCam.Transform.Position).Normalized();

    /// <summary>Degrees above the cat's forward direction, negative below it.</summary>
    private static float _slingAngle(Vector3 direct, Transform constraintTr)
    {
        // The cross product gives the side and Angle, which has no sign, gives the size.
        var side = Vector3.Dot(Vector3.Cross(constraintTr.Forward, direct), -constraintTr.Right);
        return Vectors.Angle(constraintTr.Forward, direct) * Maths.Sign(side);
    }

    private static Vector3 _clampSlingDirection(Vector3 direct, Transform constraintTr, float angle) => angle switch
    {
        < 0 => constraintTr.Forward,
        > RightAngle => constraintTr.Up,
        _ => direct,
    };
}
