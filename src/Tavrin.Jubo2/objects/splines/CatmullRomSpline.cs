namespace Tavrin.Jubo2;

/// <summary>A smooth path that passes through points of the scene.</summary>
public sealed class CatmullRomSpline : Component
{
    public List<Transform> points = [];

    /// <summary>Runs from p1 to p2 as t goes from 0 to 1.</summary>
    public static Vector3 GetPointOnCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2 * p1 + t * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * p1 - p0 - 3 * p2 + p3))));

    public Vector3 GetPosition(int index) => points[index].Position;

    public void SetPosition(int index, Vector3 position) => points[index].Position = position;
}
