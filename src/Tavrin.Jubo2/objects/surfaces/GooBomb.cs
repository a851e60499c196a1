/*
 * Flies until it enters a collider whose body has the ground tag, or until its timer runs out, and
 * is then switched off for reuse. A hit also starts the goo effect on the platform, or restarts
 * one already there.
 */
namespace Tavrin.Jubo2;

/// <summary>The goo cannon's shot. It flies through everything but platforms, and covers the first that it meets.</summary>
public sealed class GooBomb : Component
{
    public float gooedDuration = 3;
    public Material gooedMaterial = null!;
    public Texture gooedTexture = null!;
    public RigidBody rb = null!;
    public float disableTimer = 5;

    private bool _active;

    public void activate()
    {
        _active = true;
        Owner.Active = true;
        // A timer left from the previous shot would otherwise end this one early.
        StopAllRoutines();
        StartRoutine(_timedDisable(disableTimer));
    }

    public void deactivate()
    {
        rb.IsKinematic = false;
        _active = false;
        Owner.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Other colliders are ignored, and the bomb flies on.
        if (other.BodyWithTag(Tags.Ground) is not { } platform)
            return;

        deactivate();
        _applyGooedPlatform(platform.Owner);
    }

    private void _applyGooedPlatform(SceneObject obj) => GooedPlatform.on(obj, gooedMaterial, gooedTexture).apply(gooedDuration);

    private IEnumerator<Wait> _timedDisable(float wait)
    {
        yield return Wait.Seconds(wait);
        if (_active)
            deactivate();
    }
}
