namespace Tavrin.Engine.Physics;

/// <summary>
/// A solid shape, or a trigger that only reports the solid shapes inside it. It belongs to the nearest body at or
/// above its object, and without one it stands still.
/// </summary>
public abstract class Collider : Component
{
    protected Collider() => Volume = new Volume(this);

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger { get; set; }

    /// <summary>This collider's own: what is assigned is copied.</summary>
    public PhysicsMaterial Material
    {
        get => field ??= new PhysicsMaterial();
        set => field = value.Copy();
    }

    public RigidBody? Body => Owner.GetInParents<RigidBody>();

    internal Volume Volume { get; }

    /// <summary>The body that this belongs to, provided that its object carries the tag.</summary>
    public RigidBody? BodyWithTag(string tag) => Body is { } body && body.Owner.Tag == tag ? body : null;

    internal abstract Hull HullAt(Vector3 scale);

    protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Volume.ForgetShape();
    }

    protected override void OnSwitchOn() => Engine.Physics.Add(Volume);

    protected override void OnSwitchOff() => Engine.Physics.Remove(Volume);
}
