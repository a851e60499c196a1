namespace Tavrin.Jubo2;

/// <summary>A gauge that lays segments along the cat's flight, or along the ground when the shot is a slide.</summary>
public abstract class TrajectoryGauge : ISlingshotVisual
{
    private const float SlideAngle = 10;
    private const float NoseDistance = 0.5f;
    private const float SlideLineHeight = 0.1f;

    public Transform tr = null!;

    protected SceneObject[] _segmentObjs = [];
    protected Vector3 _forward;
    protected Vector3 _up;
    protected Vector3 _catOffset;
    protected float _g;

    protected Vector3 SlideLineStart => tr.Position + _up * SlideLineHeight;

    public override void begin(Transform anchorTr, Vector3 initDirect)
    {
        Owner.Active = true;
        _forward = anchorTr.Forward;
        _up = anchorTr.Up;
        _catOffset = _forward * NoseDistance;
        tr.Position = anchorTr.Position + _catOffset;
    }

    public override void updatePower(Vector3 direct, float speed, float percent)
    {
        var shown = Vectors.Angle(_forward, direct) > SlideAngle
            ? _plotTrajectory(direct, speed, percent)
            : _plotStraightLine(speed, percent);
        _showSegments(shown);
    }

    public override void onInvalidInput() => Owner.Active = false;

    public override void onValidInput(Vector3 direct) => Owner.Active = true;

    public override void end() => Owner.Active = false;

    /// <summary>Places the segments, and returns how many of them to show.</summary>
    protected abstract int _plotTrajectory(Vector3 direct, float speed, float percent);

    /// <inheritdoc cref="_plotTrajectory"/>
    protected abstract int _plotStraightLine(float speed, float percent);

    protected void _setUp(Transform[] segments)
    {
        _segmentObjs = Array.ConvertAll(segments, segment => segment.Owner);
        _g = -PhysicsWorld.Gravity.Y;
        _showSegments(0);
        Owner.Active = false;
    }

    protected int _segmentsFor(float percent) => Maths.RoundToInt(percent * _segmentObjs.Length);

    /// <summary>The height gained in the given time at the given upward speed.</summary>
    protected float _rise(float upSpeed, float seconds) => seconds * (upSpeed - 0.5f * _g * seconds);

    private void _showSegments(int count)
    {
        for (var i = 0; i < _segmentObjs.Length; i++)
            _segmentObjs[i].Active = i < count;
    }
}
