/*
 * Changes the physics material of the cat's hit box in place, then puts the recorded values back
 * after a delay and removes itself. A non-null _physicMat marks that the old values are recorded,
 * and every call to apply restarts the timer.
 */
namespace Tavrin.Jubo2;

/// <summary>Makes the cat slippery and bouncy for a while.</summary>
public sealed class DeepFrozenCat : Component
{
    private const float FrozenBounciness = 0.6f;

    private PhysicsMaterial? _physicMat;
    private float _oldDynamicFriction;
    private float _oldStaticFriction;
    private float _oldBounciness;
    private CombineMode _oldCombineMethod;

    public void apply(float duration)
    {
        if (Owner.Get<Cat>() is not { } cat)
            return;

        // A second chill only lasts longer: recording again would keep the frozen values for good.
        if (_physicMat == null)
            _updatePhysicMaterial(_physicMat = cat.hitBox.Material);
        // The earlier timer has to go, or it would restore the material and remove this component
        // in the middle of the new chill.
        StopAllRoutines();
        StartRoutine(_timedDestroy(_physicMat, duration));
    }

    private void _updatePhysicMaterial(PhysicsMaterial material)
    {
        (_oldDynamicFriction, _oldStaticFriction) = (material.DynamicFriction, material.StaticFriction);
        (_oldBounciness, _oldCombineMethod) = (material.Bounciness, material.BounceCombine);
        // Friction is halved from the cat's own values, while bounciness is set outright.
        material.DynamicFriction *= 0.5f;
        material.StaticFriction *= 0.5f;
        (material.Bounciness, material.BounceCombine) = (FrozenBounciness, CombineMode.Maximum);
    }

    private void _restorePhysicMaterial(PhysicsMaterial material)
    {
        (material.DynamicFriction, material.StaticFriction) = (_oldDynamicFriction, _oldStaticFriction);
        (material.Bounciness, material.BounceCombine) = (_oldBounciness, _oldCombineMethod);
    }

    private IEnumerator<Wait> _timedDestroy(PhysicsMaterial material, float timer)
    {
        yield return Wait.Seconds(timer);
        // Must come before Remove, as the old values are held only in this component.
        _restorePhysicMaterial(material);
        Remove();
    }
}
