/*
 * Gives the sources in sourceList one shared pan each frame, measured from this component's own
 * Transform, not theirs, to targetTr along normal.
 */
namespace Tavrin.Jubo2.Audio;

/// <summary>Pans sources by how far to the left or the right of the cat they are.</summary>
public sealed class AudioPan : Component
{
    public AudioSource[] sourceList = [];
    public Transform? targetTr;
    public bool useCatTr = true;
    public Vector3 normal = Vector3.UnitX;
    public float maxDistance = 10;

    private float _invMaxDistance;

    protected override void OnFirstFrame()
    {
        _invMaxDistance = 1 / maxDistance;
        if (useCatTr)
            targetTr = (Jubo.Bus.query(GeneralQueries.GetCatRigidbody, this).ov1 as RigidBody)?.Transform;
    }

    protected override void OnFrame()
    {
        if (targetTr is not { IsDestroyed: false })
            return;

        // With maxDistance 10, lying 5 along normal from the target gives 0.5, and 10 or more
        // gives 1.
        float pan = Math.Clamp(Vector3.Dot(Transform.Position - targetTr.Position, normal) * _invMaxDistance, -1, 1);
        foreach (var source in sourceList)
            source.Pan = pan;
    }
}
