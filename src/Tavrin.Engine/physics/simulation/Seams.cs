namespace Tavrin.Engine.Physics;

/// <summary>
/// A resting body lies slightly sunk into the ground, so at the seam between two platforms it meets the side of the
/// next one. Such a contact is left out, as is one with the edge of a sheet that lies flat on the ground.
/// </summary>
internal static class Seams
{
    /// <summary>The deepest that a body sinks in, which it does on a hard landing.</summary>
    private const float Sinking = 0.25f;

    private const float WidestGap = 0.02f;
    private const float HighestStep = 0.03f;
    private const float LeastLean = 0.01f;

    /// <param name="normal">Out of the ground.</param>
    public static bool Hide(Volume ground, Volume mover, Vector3 point, Vector3 normal, List<Volume> volumes)
    {
        if (ground.Hull.Radius > 0 || !mover.IsDynamic)
            return false;
        Vector3 half = ground.Hull.Core;
        Pose moverPose = ground.Pose.ToLocal(mover.Pose);
        normal = ground.Pose.TurnBack(normal);
        point = Vector3.Clamp(ground.Pose.ToLocal(point), -half, half);

        for (int top = 0; top < 3; top++)
        {
            float height = moverPose.Position[top];
            float lowest = Math.Abs(height) - mover.Hull.ReachAlong(moverPose.TurnBack(Axes.Unit(top)));
            if (half[top] - lowest > Sinking)
                continue;
            for (int side = 0; side < 3; side++)
            {
                if (side == top || Math.Abs(normal[side]) < LeastLean)
                    continue;
                Vector3 beyondEdge = point
                    .WithElement(top, (half[top] - HighestStep) * Maths.Sign(height))
                    .WithElement(side, float.CopySign(half[side] + WidestGap, normal[side]));
                if (IsGround(ground.Pose.ToWorld(beyondEdge), volumes))
                    return true;
            }
        }

        return false;
    }

    private static bool IsGround(Vector3 point, List<Volume> volumes)
    {
        foreach (Volume volume in volumes)
        {
            if (!volume.IsTrigger && !volume.IsDynamic && volume.Contains(point))
                return true;
        }

        return false;
    }
}
