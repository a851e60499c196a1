/*
 * Reuses a single bomb, so launching while it is still in flight brings it back to the muzzle.
 * OnCreate holds the bomb still and records its local place, which each launch starts from.
 */
namespace Tavrin.Jubo2;

/// <summary>Lobs its one bomb along its forward axis whenever its animation says so.</summary>
public sealed class GooCannon : Component
{
    public float launchSpeed = 5;
    public GooBomb bomb = null!;

    private RigidBody _gooRb = null!;
    private Transform _gooTr = null!;
    private Vector3 _launchOffset;

    public void launch()
    {
        _gooTr.LocalPosition = _launchOffset;
        _gooTr.LocalRotation = Quaternion.Identity;
        bomb.activate();
        _gooRb.IsKinematic = false;
        StartRoutine(_delayedLaunch());
    }

    protected override void OnCreate()
    {
        _gooRb = bomb.Owner.Require<RigidBody>();
        _gooRb.IsKinematic = true;
        _gooTr = bomb.Transform;
        _launchOffset = _gooTr.LocalPosition;
    }

    private IEnumerator<Wait> _delayedLaunch()
    {
        // The velocity is set one physics step after the bomb is placed, switched on and released
        // from its kinematic state.
        yield return Wait.PhysicsStep;
        _gooRb.Velocity = _gooTr.Forward * launchSpeed;
    }
}
