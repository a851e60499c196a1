/*
 * Keeps the lists of bodies, volumes and joints, and hands the volumes and joints to the pair set
 * as well. Step reads the transforms, advances in slices, writes the poses back and then sends the
 * events. Raycast stands apart from that cycle, as it measures the colliders it tests at the time
 * of the call.
 */
using Jitter2.Collision;

namespace Tavrin.Engine.Physics;

/// <summary>All bodies, colliders and joints that are switched on, and the step that moves them.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>A step is cut into slices in which nothing gains more than this on a neighbour.</summary>
    private const float LongestStride = 0.07f;

    /// <summary>
    /// Bounds the cost of one step; beyond 24 strides of closing distance the slices grow longer
    /// than LongestStride.
    /// </summary>
    private const int MostSlices = 24;

    private readonly List<BodyMotion> _bodies = [];
    private readonly List<Volume> _volumes = [];
    private readonly List<FixedJoint> _joints = [];
    private readonly Solver _solver = new();
    private readonly PairEvents _events = new();
    private readonly PairSet _pairs;
    private int _lastId;

    internal PhysicsWorld() => _pairs = new PairSet(_volumes, _joints, _solver, _events);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>
    /// Fills the buffer with the nearest solid colliders that the ray enters, nearest first, and counts them.
    /// </summary>
    public int Raycast(Vector3 origin, Vector3 direction, Span<RayHit> hits, float length, LayerMask layers)
    {
        direction = Vector3.Normalize(direction);
        int count = 0;
        foreach (Volume volume in _volumes)
        {
            if (volume.IsTrigger || !layers.Contains(volume.Collider.Owner.Layer))
                continue;
            var (hull, pose) = Volume.Measure(volume.Collider);
            // With a unit direction, the cross product's length is the distance from the pose to
            // the ray's line. Beyond the half diagonal the hull cannot be hit, which spares the
            // exact test.
            bool passesBy = Vector3.Cross(pose.Position - origin, direction).Length() > hull.HalfSize.Length();
            if (passesBy
                || !NarrowPhase.RayCast(hull, pose.ToLocal(origin), pose.TurnBack(direction), out float distance, out _)
                || distance <= 0 || distance > length)
                continue;

            int place = 0;
            while (place < count && hits[place].Distance <= distance)
                place++;
            if (place == hits.Length)
                continue;
            // A full buffer drops its farthest hit: with room for two, holding 3 and 5, a hit at 4
            // takes place 1 and the 5 is lost.
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = new RayHit(volume.Collider, origin + direction * distance, distance);
        }

        return count;
    }

    public void Dispose() => _solver.Dispose();

    public void Step(float seconds)
    {
        ReadTransforms(seconds);
        _pairs.BeginStep();

        // A closing distance of 0.2 gives 2.86 strides and so 3 slices. The lower bound keeps one
        // slice when nothing is closing.
        int slices = Math.Clamp((int)MathF.Ceiling(_pairs.ClosingDistance(seconds) / LongestStride), 1, MostSlices);
        for (int i = 0; i < slices; i++)
            Advance(seconds / slices);

        _pairs.EndStep();
        WriteTransforms(seconds);
        // Sent last, so that handlers find the poses of this step and can switch objects on or off
        // without changing a list that the step is looping over.
        _events.Send();
    }

    internal void Add(BodyMotion body)
    {
        body.IsInWorld = true;
        body.Wake();
        _bodies.Add(body);
        foreach (Collider collider in body.Body.Owner.GetAllInChildren<Collider>())
            collider.Volume.ForgetShape();
    }

    internal void Remove(BodyMotion body)
    {
        // Letting go also wakes both ends, so a partner does not sleep on in a weld that no longer
        // holds it.
        foreach (FixedJoint joint in _joints)
            joint.LetGoOf(body);
        foreach (Volume volume in body.Volumes)
        {
            _pairs.Forget(volume);
            volume.ForgetShape();
        }

        body.IsInWorld = false;
        body.Halt();
        _solver.Remove(body);
        _bodies.Remove(body);
    }

    internal void Add(Volume volume)
    {
        // Ids start at 1 and are not reused after a volume leaves.
        volume.Enter(++_lastId);
        _volumes.Add(volume);
    }

    internal void Remove(Volume volume)
    {
        _pairs.Forget(volume);
        volume.Leave();
        _volumes.Remove(volume);
    }

    internal void Add(FixedJoint joint) => _joints.Add(joint);

    internal void Remove(FixedJoint joint) => _joints.Remove(joint);

    private void ReadTransforms(float seconds)
    {
        // Carry sets IsHeld again on bodies welded to a kinematic partner and may move transforms,
        // so the flags are cleared before it and the poses read after it.
        foreach (BodyMotion body in _bodies)
            body.IsHeld = false;
        foreach (FixedJoint joint in _joints)
            joint.Carry();
        foreach (Volume volume in _volumes)
            volume.Read();
        foreach (BodyMotion body in _bodies)
        {
            body.Read();
            if (!body.IsMoving)
                continue;
            foreach (Volume volume in body.Volumes)
                volume.Sweep(seconds);
        }
    }

    private void Advance(float seconds)
    {
        // Set before the joints and pairs, so that whatever they hand to the solver meets the
        // length of this slice.
        _solver.Slice = seconds;
        foreach (FixedJoint joint in _joints)
            joint.Engage(_solver);
        _pairs.Collide();
        foreach (BodyMotion body in _bodies)
        {
            // Bodies engaged in the solver are left to Solve; the other moving ones fly on here.
            if (body.IsMoving && body.Twin is not { IsEngaged: true })
                body.Fly(seconds);
        }

        _solver.Solve();
        _pairs.Sense();
    }

    private void WriteTransforms(float seconds)
    {
        foreach (BodyMotion body in _bodies)
        {
            if (body.IsMoving)
                body.EndStep(seconds);
        }

        foreach (Volume volume in _volumes)
            volume.EndStep();
    }
}
