namespace Tavrin.Jubo2.BonusMode;

/// <summary>Scenery that a <see cref="BackgroundHoveringGroup"/> bobs about its parent's origin.</summary>
public sealed class BackgroundHoveringObject : Component
{
    public Transform tr = null!;
    public float baseSpeed = 1;
    public float magnitude = 1;
    [Transient] public float t;
    [Transient] public float speed;
    [Transient] public Vector3 upPos;
    [Transient] public Vector3 downPos;
}
