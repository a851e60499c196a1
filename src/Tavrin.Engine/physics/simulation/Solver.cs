using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tavrin.Engine.Physics;

/// <summary>
/// Has Jitter resolve contacts and welds. It is handed the contacts rather than the shapes, which leaves triggers,
/// seams, materials and sleep to us, and it only runs while a moving body touches something.
/// </summary>
internal sealed class Solver : IDisposable
{
    /// <summary>Surfaces that rub faster than this, in units a second, have lost their static grip.</summary>
    private const float SlipSpeed = 0.1f;

    private readonly List<SolverBody> _engaged = [];
    private World? _world;

    public World World => _world ??= new World
    {
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (8, 4),
        AllowDeactivation = false,
        Gravity = JVector.Zero,
    };

    /// <summary>The seconds that the next <see cref="Solve"/> covers.</summary>
    public float Slice { get; set; }

    public JitterBody Engage(BodyMotion? body)
    {
        if (body is null)
            return World.NullBody;
        SolverBody twin = body.Twin ??= new SolverBody(body, CreateBody());
        if (!twin.IsEngaged)
        {
            twin.Engage(Slice);
            _engaged.Add(twin);
        }

        return twin.Twin;
    }

    public void Press(Volume a, Volume b, in Overlap overlap)
    {
        var (bodyA, bodyB) = (Engage(a.Body), Engage(b.Body));
        World.GetOrCreateArbiter((ulong)a.Id, (ulong)b.Id, bodyA, bodyB, out Arbiter arbiter);
        SetSurface(arbiter, a, b, overlap);

        var manifold = default(CollisionManifold);
        manifold.BuildManifold(a.Hull, b.Hull, a.Pose.Rotation, b.Pose.Rotation, a.Pose.Position, b.Pose.Position,
            overlap.OnA, overlap.OnB, overlap.Normal);
        World.RegisterContact((ulong)a.Id, (ulong)b.Id, bodyA, bodyB, overlap.Normal, ref manifold);
    }

    /// <summary>Goes on with the contact points that were kept from earlier steps, if any are left.</summary>
    public void KeepPressing(Volume a, Volume b, in Overlap overlap)
    {
        if (World.GetArbiter((ulong)a.Id, (ulong)b.Id, out Arbiter? arbiter))
            SetSurface(arbiter, a, b, overlap);
    }

    /// <summary>Drops the contact points that were kept from earlier steps.</summary>
    public void Release(Volume a, Volume b)
    {
        if (_world is not null && _world.GetArbiter((ulong)a.Id, (ulong)b.Id, out Arbiter? arbiter))
            _world.Remove(arbiter);
    }

    public void Remove(BodyMotion body)
    {
        if (body.Twin is not null)
            _world?.Remove(body.Twin.Twin);
        body.Twin = null;
    }

    public void Solve()
    {
        if (_engaged.Count == 0)
            return;
        World.Step(Slice, multiThread: false);
        foreach (SolverBody body in _engaged)
            body.Disengage(Slice);
        _engaged.Clear();
    }

    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
    }

    private static void SetSurface(Arbiter arbiter, Volume a, Volume b, in Overlap overlap)
    {
        Vector3 rub = VelocityAt(a, overlap.OnA) - VelocityAt(b, overlap.OnA);
        float impact = Vector3.Dot(rub, overlap.Normal);
        rub -= overlap.Normal * impact;

        // An impact of speed v can take up to µv off the rub, so a landing that static grip can stop dead never slips.
        var (one, other) = (a.Collider.Material, b.Collider.Material);
        bool slips = rub.Length() > SlipSpeed + one.FrictionWith(other, slipping: false) * MathF.Abs(impact);
        ref ContactData contact = ref arbiter.Handle.Data;
        contact.Friction = one.FrictionWith(other, slips);
        contact.Restitution = one.BouncinessWith(other);
    }

    private static Vector3 VelocityAt(Volume volume, Vector3 point) => volume.Body?.VelocityAt(point) ?? Vector3.Zero;

    private JitterBody CreateBody()
    {
        JitterBody body = World.CreateRigidBody();
        body.Damping = (0, 0);
        return body;
    }
}
