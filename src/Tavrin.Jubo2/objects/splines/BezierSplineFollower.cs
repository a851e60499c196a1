/*
 * Starts a routine on the first frame that moves the object each frame to the spline point at t.
 * Dividing the frame time by duration makes t grow by 1 in about duration seconds, whatever the
 * frame rate.
 */
namespace Tavrin.Jubo2;

/// <summary>Takes its object along a spline, once.</summary>
public sealed class BezierSplineFollower : Component
{
    public BezierSpline spline = null!;
    public float duration = 4;

    protected override void OnFirstFrame() => StartRoutine(FollowSpline());

    private IEnumerator<Wait> FollowSpline()
    {
        float t = 0;
        while (t < 1)
        {
            Transform.Position = spline.GetPoint(t);
            t += Clock.Delta / duration;
            yield return Wait.Frame;
        }
    }
}
