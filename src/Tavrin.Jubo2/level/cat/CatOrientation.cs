namespace Tavrin.Jubo2;

/// <summary>Stands the settled cat up again, so that every shot starts from the same pose.</summary>
public sealed class CatOrientation : Component
{
    public RigidBody? catRigidbody;
    public Vector3 resetRotation = new(0, 90, 0);

    protected override void OnCreate() => catRigidbody ??= Owner.Require<RigidBody>();

    protected override void OnFirstFrame() => Jubo.Bus.registerNoResult(LevelEvents.CatStopped, ResetRotation);

    public void StartMovementLockCoroutine(Message msg)
    {
        StopAllRoutines();
        StartRoutine(LockMovementOverTime());
    }

    private void ResetRotation(Message msg) => catRigidbody!.Rotation = Rotations.Euler(resetRotation);

    private IEnumerator<Wait> LockMovementOverTime()
    {
        while (true)
        {
            catRigidbody!.Sleep();
            yield return Wait.PhysicsStep;
        }
    }
}
