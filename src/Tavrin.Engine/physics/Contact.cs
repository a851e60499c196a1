namespace Tavrin.Engine.Physics;

/// <summary>A touch as one side feels it: the other collider, and a normal that points away from it.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public RigidBody? Body => Collider.Body;

    /// <summary>What was touched as a whole: the body's object, or the collider's own if it has no body.</summary>
    public SceneObject Object => Body?.Owner ?? Collider.Owner;
}
