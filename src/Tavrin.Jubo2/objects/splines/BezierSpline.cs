namespace Tavrin.Jubo2;

/// <summary>A path of cubic curves in its object's space. Long or short, each takes an equal share of t.</summary>
public sealed partial class BezierSpline : Component
{
    /// <summary>Joint, handle, handle, joint and so on: 3n + 1 points for n curves.</summary>
    public Vector3[] points = [];

    /// <summary>One for each joint.</summary>
    public BezierMode[] modes = [];

    public bool allowLoops;
    public float newPointDistance = 5;

    public BezierSpline() => Reset();

    public int CurveCount => (points.Length - 1) / 3;

    public int ControlPointCount => points.Length;

    public Vector3 GetPoint(float t)
    {
        int i = _curveAt(ref t);
        Vector3 point = Bezier.GetCubicPoint(points[i], points[i + 1], points[i + 2], points[i + 3], t);
        return Vector3.Transform(point, Transform.LocalToWorld);
    }

    public Vector3 GetVelocity(float t)
    {
        int i = _curveAt(ref t);
        Vector3 slope = Bezier.GetFirstDerivative(points[i], points[i + 1], points[i + 2], points[i + 3], t);
        return Vector3.TransformNormal(slope, Transform.LocalToWorld);
    }

    public Vector3 GetDirection(float t) => GetVelocity(t).Normalized();

    /// <summary>Gives the index of the curve's first point, and turns t into the place along that curve.</summary>
    private int _curveAt(ref float t)
    {
        t = Math.Clamp(t, 0, 1) * CurveCount;
        int curve = Math.Min((int)t, CurveCount - 1);
        t -= curve;
        return curve * 3;
    }
}
