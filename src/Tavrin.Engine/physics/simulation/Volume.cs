namespace Tavrin.Engine.Physics;

/// <summary>A collider as the simulation sees it: a hull at a pose in the world.</summary>
internal sealed class Volume(Collider collider)
{
    /// <summary>Pairs are formed a little early, so that a body that is pushed during a step is not missed.</summary>
    private const float Margin = 0.1f;

    private long _versionRead = -1;
    private Pose _poseInBody;
    private Vector3 _min;
    private Vector3 _max;

    public Collider Collider => collider;

    /// <summary>Rises with the order in which colliders were switched on, and is 0 while this one is off.</summary>
    public int Id { get; private set; }

    public bool IsTrigger => collider.IsTrigger;

    public BodyMotion? Body { get; private set; }

    public Hull Hull { get; private set; }

    public Pose Pose { get; private set; }

    /// <summary>How far its transform has displaced it since the last step.</summary>
    public Vector3 Shift { get; private set; }

    /// <summary>Since the last step it has been turned, resized, switched on or given to another body.</summary>
    public bool IsAltered { get; private set; }

    public bool IsMoving => Body is { IsMoving: true };

    public bool IsDynamic => Body is { IsDynamic: true };

    /// <summary>It may meet something in this step that it did not meet in the last.</summary>
    public bool IsRestless => IsMoving || IsAltered || !Pose.IsNothing(Shift);

    public void Enter(int id)
    {
        Id = id;
        IsAltered = true;
        ForgetShape();
    }

    public void Leave()
    {
        Id = 0;
        JoinBody(null);
    }

    public void ForgetShape() => _versionRead = -1;

    public void Read()
    {
        Transform transform = collider.Transform;
        if (transform.Version == _versionRead)
            return;
        _versionRead = transform.Version;

        var (hull, pose) = Measure(collider);
        JoinBody(collider.Body?.Motion is { IsInWorld: true } body ? body : null);
        if (!Pose.IsNothing(hull.Core - Hull.Core) || Math.Abs(hull.Radius - Hull.Radius) > Pose.Tolerance)
            Alter();
        IsAltered |= Body is null ? !pose.IsNear(Pose) : !pose.FacesLike(Pose);
        Shift += pose.Position - Pose.Position;
        (Hull, Pose) = (hull, pose);
        if (Body is not null)
            _poseInBody = Pose.Of(Body.Body.Transform).ToLocal(pose);
        Bound(0);
    }

    public static (Hull Hull, Pose Pose) Measure(Collider collider)
    {
        Matrix4x4 m = collider.Transform.LocalToWorld;
        var scale = new Vector3(m.X.AsVector3().Length(), m.Y.AsVector3().Length(), m.Z.AsVector3().Length());
        return (collider.HullAt(scale), new Pose(Vector3.Transform(collider.Center, m), collider.Transform.Rotation));
    }

    /// <summary>Widens the bounds to wherever the body can take it in the time.</summary>
    public void Sweep(float seconds) => Bound(Body!.FastestSpeed(seconds) * seconds);

    public void FollowBody() => Pose = Body!.Pose.ToWorld(_poseInBody);

    public void EndStep() => (Shift, IsAltered) = (Vector3.Zero, false);

    public bool IsNear(Volume other) =>
        Vector3.LessThanOrEqualAll(_min, other._max) && Vector3.LessThanOrEqualAll(other._min, _max);

    public bool Contains(Vector3 point) => Hull.Contains(Pose.ToLocal(point));

    private void Bound(float travel)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Pose.Rotation);
        Vector3 core = Hull.Core;
        Vector3 reach = (Vector4.Abs(turn.X) * core.X + Vector4.Abs(turn.Y) * core.Y + Vector4.Abs(turn.Z) * core.Z)
            .AsVector3() + new Vector3(Hull.Radius + travel + Margin);
        (_min, _max) = (Pose.Position - reach, Pose.Position + reach);
    }

    private void JoinBody(BodyMotion? body)
    {
        if (Body == body)
            return;
        Alter();
        Body?.Volumes.Remove(this);
        Body = body;
        Body?.Volumes.Add(this);
        Alter();
    }

    private void Alter()
    {
        IsAltered = true;
        if (!IsTrigger)
            Body?.ForgetMass();
    }
}
