/*
 * Runs as a chain of routines: _applyEffect waits out the delay and blends in, _sustainEffect
 * holds, and _clearEffect blends out, restores the materials and removes the component. The first
 * apply records the platform's friction and look through _takeOver, and all blending runs between
 * those values and the subclass's Friction and Look. Calling apply again stops whichever phase is
 * running and starts the chain over, keeping the recorded values. Subclasses add their own effects
 * through the three hooks.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// A passing change to a platform's friction and look: it blends in, holds, blends out and removes itself.
/// </summary>
public abstract class PlatformEffect : Component
{
    private const float BlendTime = 0.5f;

    private readonly PropertyBlock _properties = new();
    private float _effectDuration;
    private PhysicsMaterial? _physicMat;
    private float _oldDynamicFriction;
    private float _oldStaticFriction;
    private PlatformSegment _segment = null!;
    private Renderer[] _blockRenderers = [];
    private Texture? _oldTexture;
    private Material _oldMaterial = Material.Default;
    private float _strength;

    /// <summary>
    /// Usable only once _takeOver has succeeded, as the segment is set there; the hooks all run
    /// after that.
    /// </summary>
    protected Transform[] Blocks => _segment.blockTrs;

    protected abstract (float Dynamic, float Static) Friction { get; }

    protected abstract (Material Material, Texture Texture) Look { get; }

    /// <summary>Seconds from the touch to the start of the blend.</summary>
    protected virtual float Delay => 0;

    /// <summary>Starts the effect, or starts it over.</summary>
    public void apply(float duration)
    {
        // Only the first time does the platform still have its own friction and look to go back to.
        if (_physicMat == null && !_takeOver())
        {
            // Without both a collider and a segment there is nothing to change, so the component
            // takes itself off again.
            Remove();
            return;
        }

        _effectDuration = duration;
        // Stops a pending hold or blend-out as well, which would otherwise clear the effect while
        // the new run is under way.
        StopAllRoutines();
        StartRoutine(_applyEffect());
    }

    protected abstract void _onBlendBegin();

    /// <summary>
    /// Can run again without _onCleared in between, when apply restarts the effect, so an override
    /// has to cope with what its last run left behind.
    /// </summary>
    protected virtual void _onBlendEnd() { }

    protected virtual void _onCleared() { }

    protected void _puffOnEveryBlock(int poolType)
    {
        foreach (var block in Blocks)
            (Jubo.Instance.ObjectPools.fetch(poolType) as FreezingAirEffect)?.attachTo(block);
    }

    /// <summary>
    /// The old look must be read before _updateBlockMaterials replaces it, or the effect's own
    /// material would be recorded as the one to restore. Look must be ready by now too, so
    /// subclasses need their material and texture set before apply.
    /// </summary>
    private bool _takeOver()
    {
        if (Owner.Get<Collider>() is not { } collider || Owner.Get<PlatformSegment>() is not { } segment)
            return false;

        _segment = segment;
        _getOldPhysicInfo(collider);
        _getOldRenderingInfo();
        _updateBlockMaterials();
        return true;
    }

    private void _getOldPhysicInfo(Collider collider)
    {
        _physicMat = collider.Material;
        (_oldDynamicFriction, _oldStaticFriction) = (_physicMat.DynamicFriction, _physicMat.StaticFriction);
    }

    private void _getOldRenderingInfo()
    {
        _blockRenderers = [.. _segment.blockRenderers.OfType<Renderer>()];
        // One block stands for all: the first with a texture, else the last, else the default
        // material stays. Every block gets this same material back at the end.
        var sample = Array.Find(_blockRenderers, block => block.Material.Texture != null) ?? _blockRenderers.LastOrDefault();
        _oldMaterial = sample?.Material ?? _oldMaterial;
        _oldTexture = _oldMaterial.Texture;
    }

    private void _updateBlockMaterials()
    {
        foreach (var block in _blockRenderers)
            block.Material = Look.Material;
        // Ratio 0 goes with the swap, so that the new material starts from the old texture.
        _blendTexture(0);
    }

    private IEnumerator<Wait> _applyEffect()
    {
        if (Delay > 0)
            yield return Wait.Seconds(Delay);

        _onBlendBegin();
        for (var blend = new Ramp(BlendTime); blend.Running;)
        {
            yield return Wait.Frame;

            // A platform that is still under the effect does not flick back to normal on the way.
            _blend(MathF.Max(_strength, blend.advance(Clock)));
        }

        _onBlendEnd();
        // Reads the duration kept by apply, so the hold starts only after the delay and the
        // blend-in.
        StartRoutine(_sustainEffect(_effectDuration));
    }

    private IEnumerator<Wait> _sustainEffect(float duration)
    {
        yield return Wait.Seconds(duration);
        StartRoutine(_clearEffect(BlendTime));
    }

    private IEnumerator<Wait> _clearEffect(float duration)
    {
        for (var blend = new Ramp(duration); blend.Running;)
        {
            yield return Wait.Frame;
            // Lowers the strength step by step; if apply interrupts this at 0.6, the new blend-in
            // stays at 0.6 until its own ramp passes that.
            _blend(1 - blend.advance(Clock));
        }

        _restoreBlockMaterials();
        _onCleared();
        Remove();
    }

    private void _blend(float t)
    {
        _strength = t;
        _blendTexture(t);
        _blendPhysicProperties(t);
    }

    private void _blendTexture(float t)
    {
        _properties.Set("_MainTex", _oldTexture);
        _properties.Set("_BlendTex", Look.Texture);
        _properties.Set("_BlendRatio", t);
        foreach (var block in _blockRenderers)
            block.SetProperties(_properties);
    }

    private void _blendPhysicProperties(float t)
    {
        // Works from the recorded friction, not the current one, so repeated frames do not
        // compound: from 0.6 to 0.2 at t = 0.5 gives 0.4.
        _physicMat!.DynamicFriction = float.Lerp(_oldDynamicFriction, Friction.Dynamic, t);
        _physicMat.StaticFriction = float.Lerp(_oldStaticFriction, Friction.Static, t);
    }

    private void _restoreBlockMaterials()
    {
        foreach (var block in _blockRenderers)
            block.Material = _oldMaterial;
    }
}
