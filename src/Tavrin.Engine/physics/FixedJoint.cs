using Jitter2.Dynamics.Constraints;
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Physics;

/// <summary>Welds the body on this object to another as they stand at that moment. The two no longer collide.</summary>
public sealed class FixedJoint : Component
{
    private const float Softness = 1e-5f;

    private RigidBody? _body;
    private Pose _poseInPartner;
    private WeldJoint? _weld;

    [Transient]
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            Release();
            field = value;
            _body = Owner.Require<RigidBody>();
            if (value is not null)
                _poseInPartner = Pose.Of(value.Transform).ToLocal(Pose.Of(Transform));
        }
    }

    internal bool Joins(BodyMotion? a, BodyMotion? b) =>
        Holds(out BodyMotion own, out BodyMotion partner) && ((own == a && partner == b) || (own == b && partner == a));

    /// <summary>Before the poses are read: one end goes along with the other wherever that was put by hand.</summary>
    internal void Carry()
    {
        if (!Holds(out BodyMotion own, out BodyMotion partner) || own.Body.IsKinematic)
            return;
        if (partner.Body.IsKinematic)
        {
            // Posing the body outright is exact, where a solver would lag behind a partner that has no velocity.
            own.IsHeld = true;
            own.Halt();
            Pose held = Pose.Of(partner.Body.Transform).ToWorld(_poseInPartner);
            if (!held.IsNear(Pose.Of(Transform)))
                held.ApplyTo(Transform);
        }
        else if (own.WasDisplaced && !partner.WasDisplaced)
        {
            partner.Body.Position += own.PendingShift;
        }
        else if (partner.WasDisplaced && !own.WasDisplaced)
        {
            own.Body.Position += partner.PendingShift;
        }
    }

    /// <summary>Before each slice of a step: hands both ends to the solver while either is moving.</summary>
    internal void Engage(Solver solver)
    {
        if (!Holds(out BodyMotion own, out BodyMotion partner) || !own.IsDynamic || !partner.IsDynamic)
        {
            Unweld();
            return;
        }

        if (own.IsAsleep && partner.IsAsleep)
            return;
        own.RestWith(partner);
        var (a, b) = (solver.Engage(own), solver.Engage(partner));
        if (_weld is null)
        {
            _weld = new WeldJoint(solver.World, a, b, (a.Position + b.Position) * 0.5f);
            _weld.BallSocket.Softness = _weld.FixedAngle.Softness = Softness;
        }
    }

    /// <summary>The solver drops a body's constraints with the body, so the weld has to go first.</summary>
    internal void LetGoOf(BodyMotion body)
    {
        if (_body?.Motion == body || ConnectedBody?.Motion == body)
            Release();
    }

    protected override void OnSwitchOn() => Engine.Physics.Add(this);

    protected override void OnSwitchOff()
    {
        Release();
        Engine.Physics.Remove(this);
    }

    private bool Holds(out BodyMotion own, out BodyMotion partner)
    {
        (own, partner) = (_body?.Motion!, ConnectedBody?.Motion!);
        return !IsDestroyed && own is { IsInWorld: true } && partner is { IsInWorld: true };
    }

    private void Release()
    {
        Unweld();
        _body?.Motion.Wake();
        ConnectedBody?.Motion.Wake();
    }

    private void Unweld()
    {
        _weld?.Remove();
        _weld = null;
    }
}
