using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tavrin.Engine.Physics;

/// <summary>A body's twin in the solver: a bare mass without shapes, placed at the centre of mass.</summary>
internal sealed class SolverBody(BodyMotion motion, JitterBody twin)
{
    /// <summary>In units a second squared. Friction stays below it; anything harder is a blow.</summary>
    private const float GentleBraking = 15;

    private (float Mass, Vector3 Inertia) _weighed;

    public JitterBody Twin => twin;

    /// <summary>It touches something in this slice of the step, so the solver moves it.</summary>
    public bool IsEngaged { get; private set; }

    public void Engage(float seconds)
    {
        IsEngaged = true;
        MotionType type = motion.IsDynamic ? MotionType.Dynamic : MotionType.Static;
        if (twin.MotionType != type)
            twin.MotionType = type;
        if (motion.IsDynamic)
        {
            Weigh();
            twin.Data.Velocity = motion.VelocityAfter(seconds);
            twin.Data.AngularVelocity = motion.SpinAfter(seconds);
        }

        // The setters throw away the contacts, and a carried body needs to keep them in order to lie still.
        twin.Data.Position = motion.Center;
        if (!motion.Pose.FacesLike(new Pose(default, twin.Orientation)))
            twin.Orientation = motion.Pose.Rotation;
    }

    public void Disengage(float seconds)
    {
        IsEngaged = false;
        ref RigidBodyData data = ref twin.Data;
        if (motion.IsDynamic)
        {
            // The solver moves a body at its final speed, which cuts a slide short. The mean speed does not.
            Vector3 lost = motion.Velocity - (Vector3)data.Velocity;
            Vector3 madeUp = lost.Length() < GentleBraking * seconds ? lost * (seconds / 2) : Vector3.Zero;
            motion.Arrive((Vector3)data.Position + madeUp, data.Orientation, data.Velocity, data.AngularVelocity);
        }

        data.Velocity = data.AngularVelocity = JVector.Zero;
    }

    private void Weigh()
    {
        var weight = (motion.Body.Mass, motion.Mass.Inertia);
        if (_weighed != weight)
            twin.SetMassInertia(JSymmetricMatrix.CreateScale(weight.Inertia * weight.Mass), weight.Mass);
        _weighed = weight;

        // Both sets of flags list the six axes in the same order.
        var allowed = (MotionAxes)(AxisLocks.All & ~motion.Body.Locks);
        if (twin.AllowedMotion != allowed)
            twin.AllowedMotion = allowed;
    }
}
