/*
 * Both plots set the gap from the pull, lay out the dots through _placeDot and put the warning
 * near the middle. The flight is walked step by step under gravity, while the slide is a straight
 * row. _dotsUsed holds how many dots were placed.
 */
namespace Tavrin.Jubo2;

// Where the dots go. A harder pull shows more of them, further apart.
public sealed partial class DottedSlingshotGauge
{
    private Vector3[] _pts = [];
    private float[] _lerpRates = [];
    private float _gapSize;

    protected override int _plotTrajectory(Vector3 direct, float speed, float percent)
    {
        // With the default sizes, a full pull gives 0.2 * (2 * 1 + 1) = 0.6 and no pull gives 0.2.
        // The straight line widens half as much, to 0.4.
        _gapSize = baseGapSize * (gapSizeCoeff * percent + 1);
        var wanted = _dotsFor(percent);
        var forwardSpeed = Vector3.Dot(direct, _forward) * speed;
        var upSpeed = Vector3.Dot(direct, _up) * speed;
        var point = tr.Position + _up * _rise(upSpeed, _catOffset.Length() / speed);
        var startHeight = point.Y;

        // Stops once the path drops below its first dot. That dot itself always passes, as it lies
        // exactly at the start height.
        for (_dotsUsed = 0; _dotsUsed < wanted && point.Y >= startHeight; _dotsUsed++)
        {
            var velocity = _forward * forwardSpeed + _up * upSpeed;
            _placeDot(_dotsUsed, point, Rotations.Look(velocity), velocity.Length());

            // A steep shot all but stops at its top, where the time to the next dot would grow without bound.
            var step = MathF.Min(_gapSize / velocity.Length(), MathF.Sqrt(2 * _gapSize / _g));
            // The position uses the upward speed from before this step, so the speed must be
            // reduced afterwards.
            point += _forward * (forwardSpeed * step) + _up * _rise(upSpeed, step);
            upSpeed -= _g * step;
        }
        _placeWarning(wanted);
        return _dotsUsed;
    }

    protected override int _plotStraightLine(float speed, float percent)
    {
        _gapSize = baseGapSize * (gapSizeCoeff * percent * 0.5f + 1);
        _dotsUsed = _dotsFor(percent);
        for (var i = 0; i < _dotsUsed; i++)
            _placeDot(i, SlideLineStart + _forward * (_gapSize * i), _anchorTr!.Rotation, speed);
        _placeWarning(_dotsUsed);
        return _dotsUsed;
    }

    /// <summary>
    /// At least one dot, and no more than the arrays hold.
    /// </summary>
    private int _dotsFor(float percent) => Math.Clamp(_segmentsFor(percent), 1, segmentCount);

    private void _placeDot(int index, Vector3 point, Quaternion rotation, float speed)
    {
        _pts[index] = point;
        // The speed at this dot, which OnFrame uses as the pace of the pulse there.
        _lerpRates[index] = speed;
        _segmentTrs[index].Position = point;
        _segmentTrs[index].Rotation = rotation;
    }

    /// <summary>
    /// Capped at the last dot placed: with 8 wanted but 3 placed, it takes index 2 instead of 4.
    /// </summary>
    private void _placeWarning(int dotCount) => warningTr.Position = _pts[Math.Min(dotCount / 2, _dotsUsed - 1)];
}
