using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavrin.Engine.Physics;

/// <summary>Where two volumes reach deepest into each other. The normal points from A to B.</summary>
internal readonly record struct Overlap(Vector3 OnA, Vector3 OnB, Vector3 Normal)
{
    /// <summary>Cores that are closer than this give no trustworthy direction.</summary>
    private const float LeastCoreDistance = 0.005f;

    /// <summary>The cosine of half a degree.</summary>
    private const float Square = 0.99996f;

    public static bool Exists(Volume a, Volume b, float slack) =>
        NarrowPhase.Overlap(a.Hull with { Core = a.Hull.Core + new Vector3(slack) }, b.Hull,
            a.Pose.Rotation, b.Pose.Rotation, a.Pose.Position, b.Pose.Position);

    public static bool Find(Volume a, Volume b, out Overlap overlap)
    {
        JQuaternion turnA = a.Pose.Rotation, turnB = b.Pose.Rotation;
        JVector atA = a.Pose.Position, atB = b.Pose.Position;

        // Between round shapes the cores' closest points give the answer exactly, where a search would only near it.
        float radii = a.Hull.Radius + b.Hull.Radius;
        if (radii > 0
            && NarrowPhase.Distance(a.Hull with { Radius = 0 }, b.Hull with { Radius = 0 }, turnA, turnB, atA, atB,
                out JVector onA, out JVector onB, out JVector normal, out float distance)
            && distance > LeastCoreDistance)
        {
            Vector3 exact = SquareUp(SquareUp(Vector3.Normalize(onB - onA), a), b);
            overlap = new Overlap((Vector3)onA + exact * a.Hull.Radius, (Vector3)onB - exact * b.Hull.Radius, exact);
            return distance <= radii;
        }

        bool found = NarrowPhase.MprEpa(a.Hull, b.Hull, turnA, turnB, atA, atB, out onA, out onB, out normal, out _);
        overlap = new Overlap(onA, onB, SquareUp(SquareUp(normal, a), b));
        return found;
    }

    /// <summary>Rounding tilts a long platform's normal slightly, and a body would creep down that slope.</summary>
    private static Vector3 SquareUp(Vector3 normal, Volume volume)
    {
        if (volume.IsDynamic || volume.Hull.Core.Least() == 0)
            return normal;
        Vector3 local = volume.Pose.TurnBack(normal);
        return Vector3.Abs(local).Greatest() > Square ? volume.Pose.Turn(Vector3.Round(local)) : normal;
    }
}
