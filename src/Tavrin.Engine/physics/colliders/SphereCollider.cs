namespace Tavrin.Engine.Physics;

/// <summary>A ball. It stays round under an uneven scale, and takes the greatest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Hull HullAt(Vector3 scale) => new(Vector3.Zero, Radius * scale.Greatest());
}
