/*
 * Edits the spline under two rules: the handles at a joint obey its mode, and a loop has the same
 * point and mode at both ends. Points whose index is a multiple of 3 are joints, the rest handles.
 * SetControlPoint, SetMode and AddCurve all call EnforceMode, which moves the handle across the
 * joint from the edited one.
 */
namespace Tavrin.Jubo2;

public sealed partial class BezierSpline
{
    [Transient]
    public bool AllowLooping
    {
        get => allowLoops;
        set
        {
            allowLoops = value;
            if (value)
                _closeLoop();
        }
    }

    private int LastPoint => points.Length - 1;

    public Vector3 GetControlPoint(int index) => points[index];

    public BezierMode GetMode(int index) => modes[_jointOf(index)];

    public void SetControlPoint(int index, Vector3 point)
    {
        // In a loop a moved joint takes both its handles along, which keeps the curve's slope
        // there.
        if (allowLoops && index % 3 == 0)
        {
            Vector3 shift = point - points[index];
            points[_before(index)] += shift;
            points[_after(index)] += shift;
            if (index == 0 || index == LastPoint)
                points[0] = points[^1] = point;
        }

        points[index] = point;
        EnforceMode(index);
    }

    public void SetMode(int index, BezierMode mode)
    {
        int joint = _jointOf(index);
        modes[joint] = mode;
        if (allowLoops && _isEnd(joint))
            modes[0] = modes[^1] = mode;
        EnforceMode(index);
    }

    public void AddCurve()
    {
        Vector3 end = points[^1], step = Vector3.UnitX * newPointDistance;
        // With the default distance the new points lie 5, 10 and 15 along x from the old end.
        points = [.. points, end + step, end + 2 * step, end + 3 * step];
        modes = [.. modes, modes[^1]];
        // The old end is now an inner joint: its old handle leads, and the new one is fitted to
        // it.
        EnforceMode(LastPoint - 3);
        if (allowLoops)
            _closeLoop();
    }

    public void Reset()
    {
        points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
        modes = [BezierMode.Free, BezierMode.Free];
    }

    /// <summary>The handle that was edited stays, and the one across the joint follows it.</summary>
    private void EnforceMode(int index)
    {
        int joint = _jointOf(index), middle = joint * 3;
        // The end of an open path has a single handle, so there is nothing to tie.
        if (modes[joint] == BezierMode.Free || (!allowLoops && _isEnd(joint)))
            return;
        int before = _before(middle), after = _after(middle);
        // Editing point 4 gives joint 1 with its middle at 3, so 4 leads and 2 follows. If the
        // joint itself is edited, the handle before it leads.
        var (leader, follower) = index <= middle ? (before, after) : (after, before);
        // Runs from the leader to the joint, so adding it to the joint lands on the far side.
        // Unchanged it mirrors the leader; Aligned keeps the follower's own distance.
        Vector3 tangent = points[middle] - points[leader];
        if (modes[joint] == BezierMode.Aligned)
            tangent = tangent.Normalized() * Vector3.Distance(points[middle], points[follower]);
        points[follower] = points[middle] + tangent;
    }

    private void _closeLoop()
    {
        modes[^1] = modes[0];
        // Moves nothing at the start, but copies the first point onto the last and ties the
        // handles across the seam.
        SetControlPoint(0, points[0]);
    }

    /// <summary>
    /// Points 2, 3 and 4 all give joint 1: the joint and the handle on either side.
    /// </summary>
    private static int _jointOf(int index) => (index + 1) / 3;

    private bool _isEnd(int joint) => joint == 0 || joint == modes.Length - 1;

    /// <summary>
    /// Both ends of a loop are one place, so the step back from 0 skips LastPoint.
    /// </summary>
    private int _before(int index) => index > 0 ? index - 1 : LastPoint - 1;

    private int _after(int index) => index < LastPoint ? index + 1 : 1;
}
