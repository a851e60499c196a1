using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavrin.Engine.Physics;

/// <summary>
/// Every collider's shape: all points within a radius of a centred box, its core. A sphere's core is a point and a
/// capsule's a line.
/// </summary>
/// <param name="Core">Half the size of the core.</param>
internal readonly record struct Hull(Vector3 Core, float Radius) : ISupportMappable
{
    public Vector3 HalfSize => Core + new Vector3(Radius);

    public static Hull Within(Vector3 halfSize, float radius)
    {
        radius = Math.Min(radius, halfSize.Least());
        return new Hull(halfSize - new Vector3(radius), radius);
    }

    /// <summary>How far the hull extends along a unit direction.</summary>
    public float ReachAlong(Vector3 direction) => Vector3.Dot(Core, Vector3.Abs(direction)) + Radius;

    public bool Contains(Vector3 point) =>
        Vector3.Max(Vector3.Abs(point) - Core, Vector3.Zero).LengthSquared() <= Radius * Radius;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        Vector3 point = Vector3.CopySign(Core, towards);
        float length = Radius > 0 ? towards.Length() : 0;
        result = length > 0 ? point + towards * (Radius / length) : point;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
