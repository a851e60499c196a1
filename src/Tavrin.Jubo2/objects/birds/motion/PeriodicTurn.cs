namespace Tavrin.Jubo2;

/// <summary>Turns to one side and back, then to the other side and back, resting in between.</summary>
public sealed class PeriodicTurn : PeriodicMotion
{
    public float turnInterval = 3;
    public float turnTime = 0.3f;
    public float turnAngle = 90;
    public AxisLocks[] turnConstraintList = [];

    private AxisLocks _turnConstraints;
    private Quaternion _initRotation;
    private Quaternion[] _sideRotations = [];
    private int _sideIdx;

    public delegate void TurnEventDelegate();

    public event TurnEventDelegate? OnTurnBegin;
    public event TurnEventDelegate? OnTurnEnd;

    protected override AxisLocks Constraints => _turnConstraints;

    protected override void OnCreate()
    {
        base.OnCreate();
        _turnConstraints = _combine(turnConstraintList);
        _initRotation = rb.Rotation;

        // The turns go about the axis of the starting rotation. An unturned body has none, and takes the vertical.
        var axis = _initRotation.AsVector4().AsVector3().Normalized() is var own && own != Vector3.Zero ? own : Vectors.Up;
        _sideRotations =
            [Rotations.AngleAxis(-turnAngle, axis) * _initRotation, Rotations.AngleAxis(turnAngle, axis) * _initRotation];
    }

    protected override IEnumerator<Wait> _repeat(float initialWait)
    {
        yield return _rest(initialWait);
        for (bool back = false; ; back = !back)
        {
            OnTurnBegin?.Invoke();
            var (from, to) = (rb.Rotation, back ? _initRotation : _sideRotations[_sideIdx]);
            for (var turn = new Ramp(turnTime); turn.Running;)
            {
                yield return Wait.Frame;
                rb.Rotation = Rotations.Slerp(from, to, turn.advance(Clock));
            }

            OnTurnEnd?.Invoke();
            if (back)
                _sideIdx = 1 - _sideIdx;
            yield return _rest(turnInterval);
        }
    }
}
