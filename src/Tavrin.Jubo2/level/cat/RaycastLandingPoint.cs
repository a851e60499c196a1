namespace Tavrin.Jubo2;

/// <summary>Finds the ground straight below the cat, so that a settled cat can be set down exactly on it.</summary>
public sealed class RaycastLandingPoint : Component
{
    public Transform originTr = null!;
    public LayerMask targetLayers;
    public float rayLength = 10;
    public float originOffset = 0.2f;
    public int collisionCount = 3;

    private RayHit[]? _hitBuffer;

    public bool raycast(out Vector3 landingPoint)
    {
        _hitBuffer ??= new RayHit[collisionCount];
        var origin = originTr.Position + Vector3.UnitY * originOffset;
        var count = Engine.Physics.Raycast(origin, -Vector3.UnitY, _hitBuffer, rayLength, targetLayers);

        landingPoint = Vector3.Zero;
        var nearest = float.PositiveInfinity;
        foreach (var hit in _hitBuffer.AsSpan(0, count))
        {
            if (hit.Distance < nearest)
                (nearest, landingPoint) = (hit.Distance, hit.Point);
        }
        return count > 0;
    }
}
