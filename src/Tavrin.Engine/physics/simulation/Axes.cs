namespace Tavrin.Engine.Physics;

/// <summary>Vectors taken one axis at a time.</summary>
internal static class Axes
{
    public static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis, 1);

    public static float Least(this Vector3 v) => Math.Min(v.X, Math.Min(v.Y, v.Z));

    public static float Greatest(this Vector3 v) => Math.Max(v.X, Math.Max(v.Y, v.Z));

    /// <summary>1 on each axis that may move and 0 on each that is locked.</summary>
    public static Vector3 FreeToMove(this AxisLocks locks) => Free((int)locks);

    public static Vector3 FreeToTurn(this AxisLocks locks) => Free((int)locks >> 3);

    private static Vector3 Free(int bits) => new(~bits & 1, (~bits >> 1) & 1, (~bits >> 2) & 1);
}
