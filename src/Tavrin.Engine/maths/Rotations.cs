namespace Tavrin.Engine;

/// <summary>Quaternion helpers. Euler angles are degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    private const float Parallel = 1e-6f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle lies in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        double sinPitch = 2 * (w * x - y * z) / q.LengthSquared();

        // Looking straight up or down, yaw and roll are the same turn: all of it counts as yaw.
        if (Math.Abs(sinPitch) > 1 - Parallel)
            return new(Degrees(Math.CopySign(Math.PI / 2, sinPitch)), Degrees(2 * Math.Atan2(y, w)), 0f);

        return new(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
            Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));

        // Rounding keeps a tiny negative error from wrapping round to 359.99999.
        static float Degrees(double radians) => Maths.Repeat((float)Math.Round(radians * 180 / Math.PI, 4), 360f);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized() == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    /// <summary>Points +z along <paramref name="forward"/>, with +y as near <paramref name="up"/> as it can.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized(), b = to.Normalized();
        float cos = Vector3.Dot(a, b);
        if (cos > Parallel - 1f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cos));

        return AngleAxis(180f, Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vectors.Right : Vectors.Up));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
}
