/*
 * Carries points, directions and whole poses between an object's own axes and the world, and needs
 * a unit rotation, since the conjugate serves as its inverse.
 */
namespace Tavrin.Engine.Physics;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Less than this is rounding, such as re-parenting leaves behind, and not movement.</summary>
    public const float Tolerance = 2e-4f;

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 TurnBack(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Position + Turn(point);

    public Vector3 ToLocal(Vector3 point) => TurnBack(point - Position);

    /// <summary>
    /// The local turn applies first, so it stands on the right.
    /// </summary>
    public Pose ToWorld(in Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Pose ToLocal(in Pose world) => new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    public bool IsNear(in Pose other) => IsNothing(Position - other.Position) && FacesLike(other);

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the smaller gap counts. It is about
    /// half the angle, which puts the limit near 4e-4 radians.
    /// </summary>
    public bool FacesLike(in Pose other) =>
        Math.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared())
        < Tolerance * Tolerance;

    public static bool IsNothing(Vector3 shift) => shift.LengthSquared() < Tolerance * Tolerance;

    /// <summary>
    /// BodyMotion.EndStep reads the version after this, so Read does not take these writes for an
    /// outside change.
    /// </summary>
    public void ApplyTo(Transform transform)
    {
        transform.Position = Position;
        transform.Rotation = Rotation;
    }
}
