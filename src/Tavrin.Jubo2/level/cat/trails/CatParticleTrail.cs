/*
 * Switches only the particle system's emission, and starts switched off because initialize calls
 * deactivate.
 */
namespace Tavrin.Jubo2;

/// <summary>A trail of particles.</summary>
public sealed class CatParticleTrail : TrailEffect
{
    public ParticleSystem ps = null!;

    public override void initialize() => deactivate();

    public override void activate() => ps.Emitting = true;

    public override void deactivate() => ps.Emitting = false;
}
