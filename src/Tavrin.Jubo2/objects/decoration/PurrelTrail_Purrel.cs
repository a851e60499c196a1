namespace Tavrin.Jubo2;

/// <summary>Emits only while its object keeps well ahead of a point that trails it.</summary>
public sealed class PurrelTrail_Purrel : Component
{
    private const float Lead = 1;
    private const float CatchUpRate = 2;

    private ParticleSystem pS = null!;
    private Vector3 originalPoint;

    protected override void OnFirstFrame()
    {
        pS = Owner.Require<ParticleSystem>();
        originalPoint = Transform.Position;
    }

    protected override void OnFrame()
    {
        pS.Emitting = Vector3.Distance(Transform.Position, originalPoint) > Lead;
        if (pS.Emitting)
            originalPoint = Vectors.Lerp(originalPoint, Transform.Position, CatchUpRate * Clock.Delta);
    }
}
