namespace Tavrin.Engine.Physics;

/// <summary>A rod with round ends along one of its object's axes. Its length includes the ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public enum LocalAxis
    {
        X,
        Y,
        Z,
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public float Length
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    public LocalAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = LocalAxis.Y;

    internal override Hull HullAt(Vector3 scale)
    {
        Vector3 along = Axes.Unit((int)Axis);
        float radius = Radius * (scale * (Vector3.One - along)).Greatest();
        return new Hull(along * Math.Max(0, Length * scale[(int)Axis] / 2 - radius), radius);
    }
}
