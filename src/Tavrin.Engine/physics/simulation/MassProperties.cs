namespace Tavrin.Engine.Physics;

/// <summary>How a body's mass is spread over its solid colliders, in its own axes and in world units.</summary>
/// <param name="Inertia">The moments about the centre, for a mass of 1.</param>
/// <param name="Reach">From the centre to the farthest point.</param>
internal readonly record struct MassProperties(Vector3 Center, Vector3 Inertia, float Reach)
{
    // The mean square distance from a plane through the middle, for a half size of 1.
    private const float BoxSpread = 1 / 3f;
    private const float BallSpread = 1 / 5f;

    private static readonly MassProperties Shapeless = new(Vector3.Zero, Vector3.One, 0);

    public static MassProperties Of(RigidBody body)
    {
        Pose origin = Pose.Of(body.Transform);
        Vector3 mean = default, meanSquare = default, min = default, max = default;
        float total = 0;
        foreach (Collider collider in body.Owner.GetAllInChildren<Collider>())
        {
            if (collider.IsTrigger || !collider.Enabled || collider.Body != body)
                continue;
            var (hull, world) = Volume.Measure(collider);
            Pose pose = origin.ToLocal(world);
            Vector3 half = hull.HalfSize;
            float weight = half.X * half.Y * half.Z;
            Vector3 square = pose.Position * pose.Position;
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 arm = pose.Turn(Axes.Unit(axis)) * half[axis];
                square += arm * arm * float.Lerp(BoxSpread, BallSpread, hull.Radius / half[axis]);
            }

            total += weight;
            mean += pose.Position * weight;
            meanSquare += square * weight;
            min = Vector3.Min(min, pose.Position - new Vector3(half.Greatest()));
            max = Vector3.Max(max, pose.Position + new Vector3(half.Greatest()));
        }

        if (!(total > 0))
            return Shapeless;
        mean /= total;
        Vector3 spread = meanSquare / total - mean * mean;
        return new MassProperties(mean, new Vector3(Vector3.Sum(spread)) - spread, (max - min).Length() / 2);
    }
}
