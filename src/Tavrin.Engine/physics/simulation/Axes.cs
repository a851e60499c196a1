namespace Tavrin.Engine.Physics;

/// <summary>Vectors taken one axis at a time.</summary>
internal static class Axes
{
    public static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis, 1);

    public static float Least(this Vector3 v) => Math.Min(v.X, Math.Min(v.Y, v.Z));

    public static float Greatest(this Vector3 v) => Math.Max(v.X, Math.Max(v.Y, v.Z));
}
