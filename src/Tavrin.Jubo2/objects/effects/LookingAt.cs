/*
 * Asks the bus once, on the first frame, for the cat's body, then turns towards it each frame;
 * without a body the rotation stays.
 */
namespace Tavrin.Jubo2;

/// <summary>Keeps its object's forward axis on the cat.</summary>
public sealed class LookingAt : Component
{
    private Transform? target;

    protected override void OnFirstFrame() =>
        target = (Jubo.Bus.query(GeneralQueries.GetCatRigidbody, null).ov1 as RigidBody)?.Transform;

    protected override void OnFrame()
    {
        if (target != null)
            Transform.Rotation = Rotations.Look(target.Position - Transform.Position);
    }
}
