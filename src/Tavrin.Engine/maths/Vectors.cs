namespace Tavrin.Engine;

/// <summary>Vector helpers for a left-handed space: x right, y up, z away from the camera.</summary>
public static class Vectors
{
    private const float TooShortToPoint = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>Zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 v) =>
        v.Length() is var length and > TooShortToPoint ? v / length : Vector3.Zero;

    /// <summary>Zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 v) =>
        v.Length() is var length and > TooShortToPoint ? v / length : Vector2.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>Turns the direction at an even rate and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Normalized() == Vector3.Zero || to.Normalized() == Vector3.Zero)
            return Lerp(from, to, t);

        var turn = Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn.Rotate(from.Normalized()) * Maths.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;
}
