/*
 * Positions a row of segments for the slingshot aim. On each power update the base class calls one
 * of the two plot methods and shows as many segments as it returns. The flight plot also rewrites
 * segmentLength, so a later slide line takes its spacing from the last flight.
 */
namespace Tavrin.Jubo2;

/// <summary>A plain gauge: segments at equal steps of time along the rising part of the flight.</summary>
public sealed class MeshedSlingshotGauge : TrajectoryGauge
{
    public Transform[] segmentTrs = [];
    public float segmentLength = 0.2f;
    public float timeStep = 0.1f;

    private int _segmentCount;

    protected override void OnFirstFrame()
    {
        _segmentCount = segmentTrs.Length;
        _setUp(segmentTrs);
    }

    protected override int _plotTrajectory(Vector3 direct, float speed, float percent)
    {
        var forwardSpeed = speed * new Vector2(direct.X, direct.Z).Length();
        // A vertical shot would divide by zero below, so it shows no segments.
        if (forwardSpeed < ConstValues.PseudoEpsilon)
            return 0;

        segmentLength = timeStep * forwardSpeed;
        var upSpeed = direct.Y * speed;
        // Segment 0 starts at the nose, so its height is taken after the time needed to cover
        // _catOffset.
        var timeToNose = _catOffset.Length() / forwardSpeed;
        for (var i = 0; i < _segmentCount; i++)
        {
            var time = timeToNose + timeStep * i;
            var climb = upSpeed - _g * time;
            // Stops past the top of the arc: with upSpeed 4.5, _g 10 and times 0.1, 0.2 and so on,
            // climb turns negative at i = 4, and four segments show.
            if (climb < 0)
                return i;

            segmentTrs[i].Position = tr.Position + _forward * (segmentLength * i) + _up * _rise(upSpeed, time);
            segmentTrs[i].Rotation = Rotations.Look(_forward * forwardSpeed + _up * climb);
        }
        return _segmentCount;
    }

    protected override int _plotStraightLine(float speed, float percent)
    {
        for (var i = 0; i < _segmentCount; i++)
        {
            segmentTrs[i].Position = SlideLineStart + _forward * (segmentLength * i);
            segmentTrs[i].LocalRotation = Quaternion.Identity;
        }
        return _segmentsFor(percent);
    }
}
