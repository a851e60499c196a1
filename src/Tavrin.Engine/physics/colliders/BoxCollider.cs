namespace Tavrin.Engine.Physics;

/// <summary>A box, with its edges and corners rounded off within its size if asked.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    public float CornerRadius
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override Hull HullAt(Vector3 scale) => Hull.Within(Size * scale / 2, CornerRadius * scale.Least());
}
