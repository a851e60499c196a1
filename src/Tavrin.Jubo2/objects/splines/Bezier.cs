/*
 * Computes points as weighted sums of the control points and slopes from the differences between
 * them, without any state.
 */
namespace Tavrin.Jubo2;

/// <summary>Points and slopes of quadratic and cubic Bezier curves.</summary>
public static class Bezier
{
    public static Vector3 GetQuadPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Math.Clamp(t, 0, 1);
        float a = 1 - t;
        // At t = 0.5 the weights are 0.25, 0.5 and 0.25; they add up to 1 for any t.
        return a * a * p0 + 2 * a * t * p1 + t * t * p2;
    }

    public static Vector3 GetCubicPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        float a = 1 - t;
        return a * a * a * p0 + 3 * a * a * t * p1 + 3 * a * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// Takes t as it is, whereas the cubic overload has it clamped by GetQuadPoint.
    /// </summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * GetQuadPoint(p1 - p0, p2 - p1, p3 - p2, t);
}
