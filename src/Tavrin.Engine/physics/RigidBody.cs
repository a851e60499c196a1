using Tavrin.Engine.Content;

namespace Tavrin.Engine.Physics;

/// <summary>
/// Makes the colliders at and below its object move as one. The transform always holds the pose, so whatever moves
/// the transform, a parent included, displaces the body without giving it any speed.
/// </summary>
public sealed class RigidBody : Component
{
    public RigidBody() => Motion = new BodyMotion(this);

    public float Mass
    {
        get;
        set
        {
            field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(Mass), "A mass is above 0.");
            Motion.ForgetMass();
        }
    } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            Motion.Wake();
        }
    } = true;

    /// <summary>A kinematic body moves only with its transform. It has no velocity and ignores forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Motion.Halt();
            Motion.Wake();
        }
    }

    public AxisLocks Locks
    {
        get;
        set
        {
            field = value;
            Motion.SetVelocities(Velocity, AngularVelocity);
        }
    }

    [Transient]
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    [Transient]
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    [Transient]
    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => Motion.SetVelocities(value, AngularVelocity);
    }

    /// <summary>Radians a second about the world axes.</summary>
    [Transient]
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set => Motion.SetVelocities(Velocity, value);
    }

    /// <summary>From the object's origin, along its own axes. Until set, the centre of its solid colliders.</summary>
    [Transient]
    public Vector3 CenterOfMass
    {
        get => ChosenCenterOfMass ?? MassProperties.Of(this).Center;
        set
        {
            if (ChosenCenterOfMass == value)
                return;
            ChosenCenterOfMass = value;
            Motion.ForgetMass();
        }
    }

    public bool IsSleeping => Motion.IsAsleep;

    internal BodyMotion Motion { get; }

    internal Vector3? ChosenCenterOfMass { get; private set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        Vector3 change = mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            Velocity += change;
        else if (!IsKinematic)
            Motion.Accelerate(change);
    }

    public void MovePosition(Vector3 position) => Position = position;

    /// <summary>Stops the body where it is until something pushes it or what it touches moves.</summary>
    public void Sleep() => Motion.Sleep();

    protected override void OnSwitchOn() => Engine.Physics.Add(Motion);

    protected override void OnSwitchOff() => Engine.Physics.Remove(Motion);
}
