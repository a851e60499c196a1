namespace Tavrin.Engine.Physics;

/// <summary>A body as the simulation sees it: where it is, how it moves and whether it has come to rest.</summary>
internal sealed class BodyMotion(RigidBody body)
{
    private const float StillSpeed = 0.03f;
    private const float StillSpin = 0.06f;
    private const float SecondsToFallAsleep = 0.4f;

    private long _versionRead = -1;
    private bool _massIsKnown;
    private Vector3 _push;
    private float _stillFor;

    public RigidBody Body => body;

    public List<Volume> Volumes { get; } = [];

    /// <summary>Its twin in the solver, from the first time that it touches anything.</summary>
    public SolverBody? Twin { get; set; }

    public bool IsInWorld { get; set; }

    /// <summary>Welded to a kinematic body, which makes it as immovable as that.</summary>
    public bool IsHeld { get; set; }

    public bool IsAsleep { get; private set; }

    /// <summary>Of the object's origin.</summary>
    public Pose Pose { get; private set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 Spin { get; private set; }

    public MassProperties Mass { get; private set; }

    public Vector3 Center => Pose.ToWorld(Mass.Center);

    public bool IsDynamic => !body.IsKinematic && !IsHeld;

    public bool IsMoving => IsDynamic && !IsAsleep;

    /// <summary>How far its transform is from where the simulation last saw it.</summary>
    public Vector3 PendingShift => body.Position - Pose.Position;

    public bool WasDisplaced => _versionRead >= 0 && !Pose.IsNothing(PendingShift);

    private Vector3 Acceleration =>
        (body.UsesGravity ? _push + PhysicsWorld.Gravity : _push) * body.Locks.FreeToMove();

    public void SetVelocities(Vector3 velocity, Vector3 spin)
    {
        if (body.IsKinematic)
            return;
        (Velocity, Spin) = (velocity * body.Locks.FreeToMove(), spin * body.Locks.FreeToTurn());
        Wake();
    }

    public void Accelerate(Vector3 acceleration)
    {
        _push += acceleration;
        Wake();
    }

    public void Halt() => Velocity = Spin = _push = Vector3.Zero;

    public void Wake() => (IsAsleep, _stillFor) = (false, 0);

    public void Sleep()
    {
        Halt();
        (IsAsleep, _stillFor) = (true, SecondsToFallAsleep);
    }

    /// <summary>Bodies that lean on each other are awake together and fall asleep together.</summary>
    public void RestWith(BodyMotion other)
    {
        IsAsleep = other.IsAsleep = false;
        _stillFor = other._stillFor = Math.Min(_stillFor, other._stillFor);
    }

    public void ForgetMass() => _massIsKnown = false;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Center);

    /// <summary>The most that any of its points reaches within the time, if nothing hits it.</summary>
    public float FastestSpeed(float seconds) =>
        Velocity.Length() + Acceleration.Length() * seconds + Spin.Length() * Mass.Reach;

    public void Read()
    {
        if (body.Transform.Version != _versionRead)
            (Pose, _versionRead) = (Pose.Of(body.Transform), body.Transform.Version);
        if (_massIsKnown || !IsDynamic)
            return;
        MassProperties mass = MassProperties.Of(body);
        Mass = mass with { Center = body.ChosenCenterOfMass ?? mass.Center };
        _massIsKnown = true;
    }

    public Vector3 VelocityAfter(float seconds) => (Velocity + Acceleration * seconds) / (1 + body.Drag * seconds);

    public Vector3 SpinAfter(float seconds) => Spin / (1 + body.AngularDrag * seconds);

    /// <summary>Moves at the mean of the speeds before and after, which makes a throw the exact parabola.</summary>
    public void Fly(float seconds)
    {
        Vector3 velocity = VelocityAfter(seconds), spin = SpinAfter(seconds);
        Quaternion rotation = Pose.Rotation;
        if (spin.Length() is > 0 and var rate)
            rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(spin / rate, rate * seconds) * rotation);
        Arrive(Center + (Velocity + velocity) * (seconds / 2), rotation, velocity, spin);
    }

    public void Arrive(Vector3 center, Quaternion rotation, Vector3 velocity, Vector3 spin)
    {
        Pose = new Pose(center - Vector3.Transform(Mass.Center, rotation), rotation);
        (Velocity, Spin) = (velocity, spin);
        foreach (Volume volume in Volumes)
            volume.FollowBody();
    }

    public void EndStep(float seconds)
    {
        Pose.ApplyTo(body.Transform);
        _versionRead = body.Transform.Version;
        _push = Vector3.Zero;
        _stillFor = Velocity.Length() < StillSpeed && Spin.Length() < StillSpin ? _stillFor + seconds : 0;
        if (_stillFor >= SecondsToFallAsleep)
            Sleep();
    }
}
